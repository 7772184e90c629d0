namespace Quelt.Server;

/// <summary>A feature that fills one tab of the new-tasks page.</summary>
interface ISeasonTab
{
    bool HasSomethingToClaim { get; }
}
