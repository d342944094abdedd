/*
 * Turns the data of one location into the root nodes of its scene. RegisterAll gives the scene
 * loader a factory for each location, and Create does the work when such a factory runs. Create
 * first builds the world, zooms and zones, entering their nodes in one SceneObjects, and only then
 * makes the points, mendings, visibility rules, tutorials and cutscenes, which look nodes up by
 * name.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Locations.Cutscenes;
using Korvastil.Game.Locations.Dialogues;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Locations.Steps;
using Korvastil.Game.Locations.Viewing;
using Korvastil.Game.Locations.Zones;
using Korvastil.Game.Locations.Zooms;
using Korvastil.Game.Tutorials;
using Korvastil.Game.Tutorials.Story;
using static Korvastil.Game.Locations.Steps.StartVisibilityController;

namespace Korvastil.Game.Locations.Loading;

/// <summary>Builds the scene of any location from its <see cref="LocationSceneData"/>.</summary>
public static class LocationSceneLayout
{
    /// <summary>
    /// Slows the body of the camera target after a swipe. It is separate from the damping in
    /// CameraData, which goes to the camera and its controller.
    /// </summary>
    private const float SwipeGlideDamping = 3;

    /// <summary>Makes a scene known for each location in the content.</summary>
    public static void RegisterAll()
    {
        // The asset's file name becomes the scene's name: "Locations/Harbour" is registered as
        // "Harbour". The asset is loaded inside the factory, so registering does not load it.
        foreach (var path in Assets.List(LocationSceneData.Pattern))
            SceneLoader.Register(Path.GetFileName(path), () => Create(Assets.Load<LocationSceneData>(path)));
    }

    public static IEnumerable<Node> Create(LocationSceneData data)
    {
        // World and zooms share this registry, so a point in the world can name an object inside a
        // zoom, and the reverse.
        var objects = new SceneObjects();
        var world = new Node("World").Add(objects.Build(data.Objects, SortingLayer.Default));
        var zooms =
            new Node("Zooms").Add([.. data.Zooms.Select(zoom => objects.Register(zoom.Create(objects, data.Location.Name)))]);
        var zones = new Node("Zones");
        foreach (var zone in data.Zones)
            zones.Add(objects.Register(TouchZoneLayout.Create(zone.Name, zone.Position, zone.OnTouchTrigger)));

        // Zooms switch the inner node and panels the outer: with one switch, each would restore what the other had hidden.
        var zoneLayer = new Node("ZoneLayer").Add(zones);
        // Names are looked up at this call, so zones and zooms must be registered by now. The
        // effects nodes of the mendings are registered later, and a point can't name them.
        objects.AttachPoints();
        var mendings = Mending.Of(data.Location, objects);
        world.Add([.. mendings.Select(mending => mending.Stage)]);

        var cameraTarget = CameraTarget(data.Camera);
        var zoomBackdrop = ZoomBackdrop(out var dimming);
        // The mendings' rules are derived from From and Until, and the content's follow as
        // written. A rule for an unknown object throws here, while the scene is built.
        var visibility = new StartVisibilityController
        {
            StartVisibility =
            [
                .. mendings.SelectMany(mending => mending.Settled()),
                .. data.Visibility.Select(rule => new StartVisibilityInfo(rule.Quest, objects.ByName[rule.Object], rule.Visible)),
            ],
        };

        // Roots wake in this order: the quest engine before its listeners, and the swipe's limits before the camera that follows.
        return
        [
            new Node("Quests").With(new Quests { Location = data.Location }, visibility),
            cameraTarget,
            Kit.Camera().With(new FollowCamera { Target = cameraTarget, Damping = data.Camera.Damping }),
            new Node("Story").With(
                new TouchZonesController(),
                new ZoomController { ZoomsBackground = dimming, UIToHide = new UIHider(zones) },
                new DialogueController(),
                new CutscenesController(),
                new LocationTutorialController
                {
                    Bindings = [.. data.Tutorials.Select(tutorial => tutorial.Bind(data.Location, objects.ByName))],
                }),
            world,
            zoneLayer,
            zoomBackdrop,
            zooms,
            HudLayout.Create(HUDState.Main),
            StoryScreen(data, objects, zoneLayer),
            WindowLayersLayout.Create(),
        ];
    }

    /// <summary>
    /// The controller, the swipe and the body share this one node, and the camera follows it with
    /// its own damping.
    /// </summary>
    private static Node CameraTarget(CameraData camera) => new Node("CameraTarget") { AnchoredPosition = camera.Position }.With(
        new CameraController { Sizes = camera.Sizes, MaxVisibleWidth = camera.MaxVisibleWidth, Damping = camera.Damping },
        new Swipe(camera.SwipeMode) { AdditionalSwipeLimits = camera.SwipeLimits },
        new DampedBody { LinearDamping = SwipeGlideDamping });

    private static Node ZoomBackdrop(out Image dimming)
    {
        // The negative inset carries the image 20 units past the screen on each side. It starts
        // inactive and goes out to the caller, which gives it to the ZoomController.
        dimming = new Node("Dimming").Stretched(-20).Inactive().Attach(new Image { Color = Palette.Shadow.WithAlpha(0.75f) });
        var screen = Kit.Screen("ZoomBackdrop", sortingOrder: -1, CanvasMode.Camera).Holding(dimming);
        // This is the layer that the zooms' sprites are built in, and the order of -1 keeps the
        // dimming behind them.
        screen.SortingLayer = SortingLayer.Foreground;
        return screen;
    }

    /// <summary>
    /// The zones parameter is the outer ZoneLayer node, not the inner one that the ZoomController
    /// hides. The dialogue panel and each cutscene get a UIHider of their own for it.
    /// </summary>
    private static Node StoryScreen(LocationSceneData data, SceneObjects objects, Node zones)
    {
        var arrow = TutorialArrowLayout.Create().Require<TutorialArrow>();
        var dialogue = data.DialoguePanel == LocationSceneData.PanelKind.Heads
            ? DialogueLayouts.Heads(new UIHider(zones))
            : DialogueLayouts.Log(new UIHider(zones));
        return Kit.Screen("StoryScreen", SortingOrders.Story)
            .Holding(new Node("HintArrow").Stretched().Add(arrow).With(new HintArrow { Arrow = arrow }), dialogue)
            .Holding([.. data.Cutscenes.Select(cutscene => CutsceneLayout.Create(cutscene, objects.ByName, new UIHider(zones)))]);
    }
}
