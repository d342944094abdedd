namespace Korvastil.Game.Economy.Energy;

/// <summary>The ladder of energy steps, of which only the first can be claimed.</summary>
public sealed class EndlessEnergyWindow : PresentedWindow<EndlessEnergyModel>
{
    public override string Id => "EndlessEnergy";

    public required Node StepsContainer { get; init; }

    protected override IDisposable Present(EndlessEnergyModel model) => new EndlessEnergyPresenter().Presenting(this, model);
}
