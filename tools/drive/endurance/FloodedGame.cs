using System.Diagnostics;

namespace Quelt.Drive;

/// <summary>
/// A <see cref="FloodedPlayer"/> in a process and window of its own, against a <see cref="ScriptedServer"/> of this process:
/// what it says, the last lines that it logged, and the lines it is told.
/// </summary>
sealed class FloodedGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("thalvor-flood-");
    readonly VirtualDisplay display = new();
    readonly Process game;
    readonly Queue<string> lastLogged = [];
    readonly TaskCompletionSource ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int arrivals;

    /// <param name="screen">"mailbox", "inventory" or "start": where the player goes once he is in.</param>
    public FloodedGame(string screen)
    {
        var certificate = Path.Combine(folder.FullName, "server.pem");
        File.WriteAllText(certificate, Server.Certificate.ExportCertificatePem());
        var settings = Path.Combine(AppContext.BaseDirectory, "Thalvor.runtimeconfig.json");
        game = display.Start("dotnet",
        [
            "exec", "--runtimeconfig", settings, Programs.DriverFile, FloodedPlayer.Command, Server.Address.ToString(),
            certificate, Path.Combine(folder.FullName, "data"), screen,
        ]);
        game.OutputDataReceived += (_, line) => Heard(line.Data);
        game.ErrorDataReceived += (_, line) => Logged(line.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    public ScriptedServer Server { get; } = new();

    public int Id => game.Id;

    public bool HasExited => game.HasExited;

    /// <summary>Once the player is where he was sent.</summary>
    public Task Ready => ready.Task.WaitAsync(Patience);

    /// <summary>How many messages have come off its socket.</summary>
    public int Arrivals => Volatile.Read(ref arrivals);

    /// <summary>Each other line that it prints, on the thread that reads them.</summary>
    public event Action<string>? Said;

    public IReadOnlyList<string> LastLogged
    {
        get
        {
            lock (lastLogged) return [.. lastLogged];
        }
    }

    /// <summary>Has the player tap the control with this caption.</summary>
    public void Tap(string caption)
    {
        game.StandardInput.WriteLine(caption);
        game.StandardInput.Flush();
    }

    public void Dispose()
    {
        if (!game.HasExited) game.Kill();
        game.WaitForExit();
        game.Dispose();
        display.Dispose();
        Server.Dispose();
        folder.Delete(recursive: true);
    }

    void Heard(string? line)
    {
        if (line == FloodedPlayer.Arrived) Interlocked.Increment(ref arrivals);
        else if (line == FloodedPlayer.Ready) ready.TrySetResult();
        else if (line is not null) Said?.Invoke(line);
    }

    void Logged(string? line)
    {
        if (line is null) return;
        lock (lastLogged)
        {
            lastLogged.Enqueue(line.Length > 300 ? line[..300] : line);
            if (lastLogged.Count > 20) lastLogged.Dequeue();
        }
    }
}
