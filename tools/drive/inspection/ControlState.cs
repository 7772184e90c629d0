namespace Quelt.Drive;

/// <summary>One shown control.</summary>
public sealed record ControlState(string Name, string Caption, bool Enabled);
