namespace Tumblebones.Lab.Monkeys;

/// <summary>What a <see cref="Monkey"/> did, and what came of it.</summary>
/// <param name="Scenes">The scenes that it reached, in the order it found them.</param>
/// <param name="Actions">A line for each action, with its time.</param>
/// <param name="Fault">What ended the run early, if anything did.</param>
public sealed record MonkeyReport(IReadOnlyList<string> Scenes, IReadOnlyList<string> Actions, Exception? Fault);
