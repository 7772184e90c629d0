namespace Quelt.Tests;

/// <summary>Keeps a save from being written, whole or line by line, and then leaves it as it was.</summary>
sealed class SaveObstacle : IDisposable
{
    readonly string journal, kept;
    readonly DirectoryInfo[] walls;

    public SaveObstacle(string save)
    {
        (journal, kept) = (save + ".journal", save + ".journal.kept");
        if (File.Exists(journal))
            File.Move(journal, kept);
        walls = [Directory.CreateDirectory(save + ".new"), Directory.CreateDirectory(journal)];
    }

    public void Dispose()
    {
        foreach (var wall in walls)
            wall.Delete();
        if (File.Exists(kept))
            File.Move(kept, journal);
    }
}
