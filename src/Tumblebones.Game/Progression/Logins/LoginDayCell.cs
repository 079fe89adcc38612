namespace Tumblebones.Game.Progression.Logins;

/// <summary>One day of a login calendar.</summary>
public sealed class LoginDayCell : Component
{
    public required Label Title { get; init; }

    /// <summary>What sets today's cell apart.</summary>
    public required SceneElement Highlight { get; init; }

    /// <summary>Covers a day that has been collected, and holds <see cref="Tick"/>.</summary>
    public required SceneElement Collected { get; init; }

    public required Transform Tick { get; init; }

    /// <param name="day">This cell's index.</param>
    /// <param name="today">The index of the day that the calendar stands at.</param>
    /// <param name="isDue">Whether that day is still to be collected.</param>
    public void Show(int day, int today, bool isDue)
    {
        Title.Text = $"Day {day + 1}";
        Highlight.SetActive(day == today);
        Collected.SetActive(day < today || (day == today && !isDue));
    }
}
