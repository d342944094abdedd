/*
 * Builds the nodes of the boot scene: the User node with its components, the camera, the boot
 * screen with its animated logo, and the window layers.
 */
using Korvastil.Game.Analytics;
using Korvastil.Game.Analytics.Amplitude;
using Korvastil.Game.Analytics.Firebase;
using Korvastil.Game.Events;
using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.Audio;

namespace Korvastil.Game.Core;

public static class BootSceneLayout
{
    /// <summary>
    /// The list is filled when this is called and not while it is enumerated, so each call makes
    /// new nodes and looks up the events config at once.
    /// </summary>
    public static IEnumerable<Node> Create() =>
    [
        new Node("User").With(
            new User(),
            new SaveManager(),
            new Tickable(),
            new TimerCoroutineRunner(),
            new SoundManager(),
            new AnalyticsService(new LocalAmplitudeClient(), new LocalFirebaseClient()),
            new EventCenter { EventsConfig = Assets.Find<EventsConfig>(EventsConfig.Path) }),
        Kit.Camera(),
        Kit.Screen("Boot", SortingOrders.Scene).Holding(
            Kit.Backdrop("backgrounds/boot"),
            Kit.Picture("brand/logo").Sized(1200, 530).At(-60, 280).Node
                .Playing(new ScaleAnimationController { FromScale = new Vector2(0.9f), Duration = 0.5f })),
        WindowLayersLayout.Create(),
    ];
}
