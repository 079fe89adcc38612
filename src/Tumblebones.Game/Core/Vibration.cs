namespace Tumblebones.Game.Core;

/// <summary>Shakes the device on hard hits. A stronger vibration cuts in on a weaker one; equal ones are held back.</summary>
public static class Vibration
{
    /// <summary>The game time, in seconds, for which a vibration holds back those that are no stronger.</summary>
    private const float WindowSeconds = 0.1f;

    private static Application App => Application.Current;
    private static IVibrator Device => App.Platform.Vibrator;
    private static Window Current => App.Instances.GetOrCreate<Window>();
    private static bool IsSwitchedOn => PlayerPersistentData.Existing is { Vibrate: not 0 };
    private static bool IsInMenu => LoadUIAsync.Existing is { CurrentScene: eTypeScene.Home };

    public static void Vibrate(long milliseconds)
    {
        if (!IsSwitchedOn || IsInMenu)
            return;
        if (!TryOpenWindow())
        {
            if (milliseconds <= Current.Strength)
                return;
            Cancel();
        }
        Current.Strength = milliseconds;
        Device.Vibrate(milliseconds);
    }

    /// <summary>The device's default vibration, in any scene.</summary>
    public static void Vibrate()
    {
        if (IsSwitchedOn && TryOpenWindow())
            Device.Vibrate();
    }

    /// <inheritdoc cref="IVibrator.Vibrate(IReadOnlyList{long}, int)"/>
    public static void Vibrate(IReadOnlyList<long> pattern, int repeat)
    {
        if (!IsInMenu)
            Device.Vibrate(pattern, repeat);
    }

    public static void Cancel() => Device.Cancel();

    /// <summary>Always true: a platform without a vibrator ignores the calls.</summary>
    public static bool HasVibrator() => true;

    /// <inheritdoc cref="HasVibrator"/>
    public static bool IsAndroid() => true;

    private static bool TryOpenWindow()
    {
        if (App.Time.Now < Current.End)
            return false;
        Current.End = App.Time.Now + WindowSeconds;
        return true;
    }

    private sealed class Window
    {
        public float End { get; set; }

        /// <summary>The milliseconds of the vibration started last.</summary>
        public long Strength { get; set; }
    }
}
