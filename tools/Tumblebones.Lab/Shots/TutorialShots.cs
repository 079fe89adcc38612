namespace Tumblebones.Lab.Shots;

/// <summary>Every control that the tutorial points at, and the second lesson again on a level with a challenge.</summary>
internal sealed class TutorialShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = HeadlessGame.FreshInstall(studio.NewOptions());
        new Novice(game).FinishTutorial(control => studio.Save($"tutorial-{control.Name.ToLowerInvariant()}", game));

        using var challenged = HeadlessGame.FreshInstall(studio.NewOptions());
        new Novice(challenged) { Level = 1 }.FinishTutorial(control =>
        {
            if (control.Name == "Missile")
                studio.Save("tutorial-missile-challenge", challenged);
        });
    }
}
