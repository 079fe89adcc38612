namespace Tumblebones.Lab.Shots;

/// <summary>Every control that the tutorial points at.</summary>
internal sealed class TutorialShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = HeadlessGame.FreshInstall(studio.NewOptions());
        new Novice(game).FinishTutorial(control => studio.Save($"tutorial-{control.Name.ToLowerInvariant()}", game));
    }
}
