namespace Korvastil.Game.Locations.Viewing;

/// <summary>A probe to put in a scene while debugging. It complains, so that it isn't left there.</summary>
public sealed class Test : Component
{
    protected override void OnStart()
    {
        Log.Error("Test object in hierarchy. Consider removing it");
        Log.Info($"Use object test: {User.Get<SaveManager>()?.Name}");
    }
}
