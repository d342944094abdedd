using Korvastil.Engine.Animation.Clips;

namespace Korvastil.Game.Locations.Steps;

/// <summary>
/// One step of a <see cref="SimpleAnimationController"/>. If its target can't do the action, it only takes its time.
/// </summary>
public sealed record SimpleAnimationStep
{
    private float _durationMult = 1;

    public enum StepAction
    {
        None,
        Enable,
        Disable,
        ChangeSprite,
        Move,
        Rotate,
        Scale,
        Color,
        SetText,
        AnimatorTrigger,
        AnimatorState,
        Shake,
        WaitForClick,
        CloseZoom,
        PlaySound,
        StopSound,
        ChangeSoundVolume,
    }

    /// <summary>It starts together with the step before it.</summary>
    public bool IsParrallel { get; init; }

    public StepAction Action { get; init; }

    /// <summary>Seconds; it reads back with the controller's factor applied.</summary>
    public float Duration { get => field * _durationMult; init; }

    /// <summary>The name of one of the controller's targets; when empty, the controller's own node.</summary>
    public string Target { get; init; } = "";

    public Sprite? Sprite { get; init; }

    /// <summary>For a move, a position or an offset in the world; for a scaling, the scale.</summary>
    public Vector2 Coordinates { get; init; }

    /// <summary>For a rotation: degrees, anticlockwise.</summary>
    public float Angle { get; init; }

    public bool Relative { get; init; } = true;
    public Color Color { get; init; }

    /// <summary>A term, or an animator's trigger or state.</summary>
    public string Text { get; init; } = "";

    public float ShakeStrength { get; init; } = 20;

    public bool NeedWaitForClick => Action == StepAction.WaitForClick;

    public void SetDurationMult(float factor) => _durationMult = factor;

    public void Run(Node target)
    {
        switch (Action)
        {
            case StepAction.Enable or StepAction.Disable:
                target.Active = Action == StepAction.Enable;
                break;
            case StepAction.ChangeSprite when target.Get<SpriteRenderer>() is { } renderer:
                renderer.Sprite = Sprite;
                break;
            case StepAction.ChangeSprite:
                target.Get<Image>()?.Sprite = Sprite;
                break;
            case StepAction.Move when Relative:
                target.TweenWorldPositionBy(Coordinates, Duration);
                break;
            case StepAction.Move:
                target.TweenWorldPosition(Coordinates, Duration);
                break;
            case StepAction.Rotate:
                target.TweenRotation(Angle, Duration);
                break;
            case StepAction.Scale:
                target.TweenScale(Coordinates, Duration);
                break;
            case StepAction.Color:
                Recolor(target);
                break;
            case StepAction.SetText:
                target.Get<LocalizedLabel>()?.SetTerm(Text, Text);
                target.Get<Label>()?.Text = Texts.Of(Text);
                break;
            case StepAction.AnimatorTrigger when target.Get<Animator>() is { } animator:
                animator.SetTrigger(Text);
                break;
            case StepAction.AnimatorTrigger:
                target.Get<ClipAnimation>()?.Play();
                break;
            case StepAction.AnimatorState:
                target.Get<Animator>()?.Play(Text);
                break;
            case StepAction.Shake:
                target.TweenShake(new Vector2(ShakeStrength), Duration);
                break;
        }
    }

    private void Recolor(Node target)
    {
        var tween = ((Graphic?)target.Get<SpriteRenderer>() ?? target.Get<Image>())?.TweenColor(Color, Duration)
            ?? target.Get<OpacityGroup>()?.TweenAlpha(Color.A, Duration);
        if (Duration <= 0)
            tween?.Kill(complete: true);
    }
}
