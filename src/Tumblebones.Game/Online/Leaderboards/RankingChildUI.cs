namespace Tumblebones.Game.Online.Leaderboards;

/// <summary>One row of the ranking.</summary>
public sealed class RankingChildUI : Component
{
    public required Label TopTxt { get; init; }
    public required Label CupTxt { get; init; }
    public required Label NameTxt { get; init; }
    public required Image NationImg { get; init; }

    /// <summary>Holds <see cref="NationImg"/>.</summary>
    public required SceneElement FlagNationObj { get; init; }

    /// <summary>Shown in its place for a country that is unknown, or has no flag.</summary>
    public required SceneElement NoneNationObj { get; init; }

    public required Image TopIcon { get; init; }

    /// <summary>The badges of the first places, and last the one of all the others.</summary>
    public required IReadOnlyList<Sprite> TopIcons { get; init; }

    /// <summary>Marks the row as the player's.</summary>
    public required SceneElement OwnMark { get; init; }

    public static string FlagPath(string? countryCode) => $"NationFlags/{countryCode}";

    public void Init(int rank, User user, bool isOwn)
    {
        NationImg.Sprite = App.Resources.Load<Sprite>(FlagPath(user.Country));
        FlagNationObj.SetActive(NationImg.Sprite is not null);
        NoneNationObj.SetActive(NationImg.Sprite is null);
        TopIcon.Sprite = TopIcons[Math.Min(rank, TopIcons.Count) - 1];
        TopIcon.SetNativeSize();
        OwnMark.SetActive(isOwn);
        (TopTxt.Text, CupTxt.Text, NameTxt.Text) = (rank.ToString(), user.AmountCup.ToString(), user.Name);
    }
}
