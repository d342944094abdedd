namespace Korvastil.Engine.Input;

/// <summary>The real fingers of this frame, oldest first. One that was lifted is still listed in that frame.</summary>
public static class Touchscreen
{
    public static int TouchCount => InputDevices.Current.Touches.Count;

    public static Touch GetTouch(int index)
    {
        var finger = InputDevices.Current.Touches[index];
        var phase = finger.Change ?? (finger.Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
        return new Touch(finger.Id, finger.Position, finger.Delta, phase, finger.TapCount) { ReleaseDelta = finger.ReleaseDelta };
    }
}
