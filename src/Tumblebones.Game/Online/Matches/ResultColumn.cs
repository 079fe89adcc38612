/*
 * Pairs a rider's name and banners with the score sheet; Announce sets both banners each time, so
 * just one shows whatever was active before.
 */
using Tumblebones.Game.Gameplay.Results;

namespace Tumblebones.Game.Online.Matches;

/// <summary>One rider's side of the result screen.</summary>
public sealed class ResultColumn
{
    public required Label Name { get; init; }
    public required ScoreSheet Sheet { get; init; }
    public required SceneElement BannerWin { get; init; }
    public required SceneElement BannerLose { get; init; }

    public void Announce(string name, bool hasWon)
    {
        Name.Text = name;
        BannerWin.SetActive(hasWon);
        BannerLose.SetActive(!hasWon);
    }
}
