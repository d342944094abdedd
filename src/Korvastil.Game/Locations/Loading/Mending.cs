/*
 * Derives the change that a quest makes in the world from the From and Until of the built objects.
 * Of creates one Mending for each quest that some object names, and the constructor builds its
 * Stage, whose controller plays the steps when the quest is completed. Settled then gives
 * visibility rules tied to the quests that follow. Steps refer to their targets by name, so the
 * objects must be built before Of is called.
 */
using Korvastil.Engine.Animation.Particles;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Locations.Steps;
using static Korvastil.Game.Locations.Steps.SimpleAnimationStep;
using static Korvastil.Game.Locations.Steps.StartVisibilityController;

namespace Korvastil.Game.Locations.Loading;

/// <summary>
/// What one quest changes in the world, as its objects say with From and Until: the old ones shake and go in a puff of dust,
/// and the new ones spring up.
/// </summary>
internal sealed class Mending
{
    private const int EffectOrder = 50;

    private readonly Quest _quest;
    /// <summary>
    /// An object can be here for one quest and in _coming for another: with From "A" and Until "B"
    /// it comes with A and goes with B.
    /// </summary>
    private readonly Node[] _going;
    private readonly Node[] _coming;

    private Mending(Quest quest, Node[] going, Node[] coming, SceneObjects objects)
    {
        (_quest, _going, _coming) = (quest, going, coming);
        // The emitters play on enable, so the node stays inactive until its Enable step sets off
        // the bursts. There is one effect for each coming object, at its place.
        var effects = objects.Register(new Node($"{quest.Name} effects").Inactive().Add([.. coming.Select(Effect)]));
        // The coming objects are set to 0.9 of their size while still hidden, so they don't flash
        // at full size when enabled. The swap follows the shake and the start of the effects,
        // which gives the dust time to cover it. The timed steps add up to 0.35 + 0.15 + 0.18 +
        // 0.2 = 0.88 seconds.
        Stage = new Node($"{quest.Name} mending").Add(effects).With(new SimpleAnimationController
        {
            OnQuestCompletion = quest.Name,
            CheckQuestCompletionOnStart = false,
            Targets = objects.ByName,
            Steps =
            [
                .. Together(going, new() { Action = StepAction.Shake, Duration = 0.35f, ShakeStrength = 0.08f }),
                .. Together([effects], new() { Action = StepAction.Enable, Duration = 0.15f }),
                .. Scaling(coming, 0.9f, 0),
                .. Together(coming, new() { Action = StepAction.Enable }),
                .. going.Select(node =>
                    new SimpleAnimationStep { Action = StepAction.Disable, Target = node.Name, IsParrallel = true }),
                .. Scaling(coming, 1.06f, 0.18f),
                .. Scaling(coming, 1, 0.2f),
            ],
        });
    }

    /// <summary>
    /// Settled switches this off together with the objects that went, so the controller and its
    /// effects are off as well.
    /// </summary>
    public Node Stage { get; }

    /// <summary>
    /// Looks through the objects of zooms too, since they are built into the same registry. A quest
    /// that no object names gets no mending.
    /// </summary>
    public static List<Mending> Of(Location location, SceneObjects objects) =>
    [
        .. from quest in location.GetAllQuests()
           let going = objects.Built.Where(built => built.Data.Until == quest.Name).Select(built => built.Node).ToArray()
           let coming = objects.Built.Where(built => built.Data.From == quest.Name).Select(built => built.Node).ToArray()
           where going.Length + coming.Length > 0
           select new Mending(quest, going, coming, objects),
    ];

    /// <summary>Once the story has moved on, a visit starts with the change made, instead of playing it again.</summary>
    public IEnumerable<StartVisibilityInfo> Settled() =>
        from next in _quest.Next
        from node in _going.Concat(_coming).Append(Stage)
        select new StartVisibilityInfo(next, node, _coming.Contains(node));

    /// <summary>
    /// Each target's scale is read while the steps are made, before anything plays, so the factors
    /// don't build on each other. An object of scale 0.5 goes to 0.45, then 0.53, then back to 0.5.
    /// </summary>
    private static IEnumerable<SimpleAnimationStep> Scaling(Node[] targets, float factor, float duration) =>
        Together(targets, new() { Action = StepAction.Scale, Duration = duration })
            .Zip(targets, (step, target) => step with { Coordinates = target.Scale * factor });

    /// <summary>
    /// Only the first step waits for what came before, and the others run beside it: three targets
    /// get false, true, true. No targets give no steps.
    /// </summary>
    private static IEnumerable<SimpleAnimationStep> Together(Node[] targets, SimpleAnimationStep step) =>
        targets.Select((target, i) => step with { Target = target.Name, IsParrallel = i > 0 });

    /// <summary>
    /// The effect is not a child of the mended object, so it takes the world position, which also
    /// holds for nested objects. The canvas scale lets the particle sizes and speeds below be given
    /// in canvas units.
    /// </summary>
    private static Node Effect(Node mended) =>
        new Node("Effect") { AnchoredPosition = mended.WorldPosition }.Scaled(WorldCanvas.Scale).Add(
            new Node("Dust").With(new ParticleEmitter
            {
                Sprite = Sprite.Load("kit/puff"),
                SortingOrder = EffectOrder,
                PlayOnEnable = true,
                Burst = 12,
                StartLifetime = new FloatRange(0.5f, 0.8f),
                StartSize = new FloatRange(180, 300),
                StartSpeed = new FloatRange(250, 800),
                SpeedOverLife = new Curve(new(0, 1), new(1, 0)),
                AlphaOverLife = new Curve(new(0, 1), new(0.5f, 0.9f), new(1, 0)),
            }),
            new Node("Sparkles").With(new ParticleEmitter
            {
                Sprite = Sprite.Load("kit/sparkle"),
                SortingOrder = EffectOrder,
                PlayOnEnable = true,
                Burst = 18,
                StartLifetime = new FloatRange(0.8f, 1.3f),
                StartSize = new FloatRange(50, 110),
                StartSpeed = new FloatRange(200, 560),
                Spin = new FloatRange(-180, 180),
                StartColors = [Palette.Gold, Color.White],
                Gravity = new Vector2(0, -260),
                SizeOverLife = new Curve(new(0, 0), new(0.3f, 1), new(1, 0)),
            }));
}
