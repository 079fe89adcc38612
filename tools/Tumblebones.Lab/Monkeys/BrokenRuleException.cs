namespace Tumblebones.Lab.Monkeys;

/// <summary>The game did what it must never do, whatever the player does.</summary>
public sealed class BrokenRuleException(string message) : Exception(message);
