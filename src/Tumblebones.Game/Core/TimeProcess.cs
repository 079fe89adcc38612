namespace Tumblebones.Game.Core;

/// <summary>Countdown texts. Fractions of a second are dropped, and a negative time reads as zero.</summary>
public static class TimeProcess
{
    /// <summary>Such as "61:40".</summary>
    public static string ConvertSecondToMinute(float second)
    {
        TimeSpan time = WholeSeconds(second);
        return $"{(long)time.TotalMinutes:00}:{time.Seconds:00}";
    }

    /// <summary>Such as "27:02:05".</summary>
    public static string ConvertSecondToHour(float second)
    {
        TimeSpan time = WholeSeconds(second);
        return $"{(long)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}";
    }

    /// <summary>Such as "1:02:05".</summary>
    public static string ConvertSecondToShortHour(float second)
    {
        TimeSpan time = WholeSeconds(second);
        return $"{(long)time.TotalHours}:{time.Minutes:00}:{time.Seconds:00}";
    }

    /// <summary>Such as "1d 03:02:05".</summary>
    public static string ConvertSecondToDay(float second)
    {
        TimeSpan time = WholeSeconds(second);
        return $"{time.Days}d {time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";
    }

    private static TimeSpan WholeSeconds(float second) => TimeSpan.FromSeconds(Math.Max((int)second, 0));
}
