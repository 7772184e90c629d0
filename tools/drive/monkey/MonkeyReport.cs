namespace Quelt.Drive;

/// <summary>What came of some random play.</summary>
/// <param name="Screens">The rows of the screen table that were visited.</param>
/// <param name="Errors">Logged warnings and errors: exceptions, unknown requests and dropped answers all leave one.</param>
/// <param name="Stuck">The times that no input led anywhere for half a minute of game time.</param>
/// <param name="Findings">Each different error and dead end, with the step at which it first came.</param>
public sealed record MonkeyReport(IReadOnlyList<string> Screens, int Errors, int Stuck, IReadOnlyList<string> Findings);
