/*
 * Keeps a generator's view in step with its element, adding a countdown and an energy icon to what
 * the base presenter shows. Update stores the element and runs both checks; later, messages rerun
 * one check or swap the icon. Generator messages are matched by Model.Point, so the point must be
 * current.
 */
using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.ItemViews;

/// <summary>Shows a generator or a chest, with its timer and its energy mark.</summary>
public sealed class BoardElementGeneratorPresenter
    : BoardElementPresenterBase<BoardElementGeneratorView, BoardElementGeneratorModel>
{
    private GeneratorBoardElement? _element;

    public override void Update(BoardElement element)
    {
        base.Update(element);
        // Null for another kind of element, and then the patterns below fail: no energy icon is
        // shown and no countdown starts.
        _element = element as GeneratorBoardElement;
        var costsEnergy = _element is { Settings.EnergyCost: > 0 };
        View.UpdateEnergyIcon(costsEnergy);
        if (costsEnergy)
            View.SetEnergyIcon(User.Require<EnergyManager>().GetCurrentBoosterIcon());
        // The checks follow UpdateEnergyIcon, which shows the icon even during a countdown;
        // SetTimer then hides it. If both start a timer, the opening one replaces the other.
        CheckDrops();
        CheckOpening();
    }

    public override void Release()
    {
        base.Release();
        View.HideTimer();
    }

    protected override void OnInitialize(BoardElementGeneratorView view)
    {
        base.OnInitialize(view);
        Subscriptions.Listen<GeneratorCommonMessage>(CustomEventType.OpenGenerator, OnOpenGenerator);
        Subscriptions.Listen<GeneratorCommonMessage>(CustomEventType.CheckGenerator, OnCheckGenerator);
        Subscriptions.Listen<EnergyBoostChangedMessage>(CustomEventType.EnergyBoostMultiplierChanged, OnBoostChanged);
    }

    private void OnOpenGenerator(GeneratorCommonMessage message)
    {
        if (message.GeneratorPoint == Model.Point)
            CheckOpening();
    }

    private void OnCheckGenerator(GeneratorCommonMessage message)
    {
        if (message.GeneratorPoint == Model.Point)
            CheckDrops();
    }

    private void OnBoostChanged(EnergyBoostChangedMessage message) => View.SetEnergyIcon(message.BoosterParams.EnergyIcon);

    private void CheckDrops()
    {
        if (_element is { AvailableToDrop: <= 0 })
            View.SetTimer(_element.MinDropChargeTime, _element.MinDropFullChargeTime);
    }

    private void CheckOpening()
    {
        if (_element is { IsOpening: true })
            View.SetTimer(_element.RemainingTime, _element.Settings.OpenTimeSeconds);
    }
}
