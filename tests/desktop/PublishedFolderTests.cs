/*
 * Runs dotnet publish for several systems and examines what comes out: the names and total size of
 * the files, the header of the Windows program, and a real sign-in under Wine. All tests get their
 * folder from Publisher.Publish, which builds a given output once and returns the same path from
 * then on. xUnit makes one Publisher for the class and hands it to each test's constructor, then
 * disposes it, and the folders with it, after the last test.
 */
using Quelt.Desktop;
using Quelt.Drive;

namespace Quelt.Tests;

/// <summary>Publishes the game as a player gets it, for each system, and looks into the folder.</summary>
public sealed class PublishedFolderTests : IClassFixture<PublishedFolderTests.Publisher>
{
    /// <summary>
    /// Counts decimal megabytes, summed over the files in all subfolders.
    /// </summary>
    const long MostBytes = 40_000_000;

    /// <summary>What no player needs: symbols, native or managed, and the documentation of the code.</summary>
    static readonly string[] LeftOut = [".pdb", ".xml", ".dbg", ".debug", ".dSYM"];

    readonly Publisher publisher;

    public PublishedFolderTests(Publisher publisher) => this.publisher = publisher;

    [Theory]
    [InlineData("win-x64", "Thalvor.exe", "libSkiaSharp.dll", "libHarfBuzzSharp.dll", "SDL3.dll")]
    [InlineData("osx-arm64", "Thalvor", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib", "libSDL3.dylib")]
    [InlineData("osx-x64", "Thalvor", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib", "libSDL3.dylib")]
    [InlineData("linux-x64", "Thalvor", "libSkiaSharp.so", "libHarfBuzzSharp.so", "libSDL3.so")]
    public void A_players_folder_holds_what_the_game_runs_on_and_nothing_else(string system, params string[] native)
    {
        var folder = publisher.Publish(system);
        // Folders are listed too, since a .dSYM is one. Paths are relative to the root, so a
        // needed library counts only if it lies directly in the folder and not in a subfolder.
        var files = Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)).ToList();

        Assert.All(
            (string[])[.. native, "Thalvor.dll", "Thalvor.runtimeconfig.json", "Thalvor.deps.json", "SkiaSharp.dll"],
            needed => Assert.Contains(needed, files));
        Assert.DoesNotContain(files, file => LeftOut.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase));

        // File.Exists drops the folders from the list, as they have no length to add.
        var bytes = files.Select(file => Path.Combine(folder, file)).Where(File.Exists).Sum(file => new FileInfo(file).Length);
        Assert.True(bytes <= MostBytes, $"The folder for {system} holds {bytes:N0} bytes");
    }

    [Fact]
    public void The_windows_program_opens_no_console()
    {
        using var program = File.OpenRead(Path.Combine(publisher.Publish("win-x64"), "Thalvor.exe"));
        using var reader = new BinaryReader(program);
        program.Position = 0x3c;
        // In a Windows executable the number at 0x3c is the offset of the PE signature. After it
        // come 4 bytes of signature and 20 of file header, and the subsystem lies 68 bytes into
        // the optional header. With an offset of 128 the position is 220.
        program.Position = reader.ReadInt32() + 4 + 20 + 68;

        // A console program would carry 3 here.
        const ushort WindowsGui = 2;
        Assert.Equal(WindowsGui, reader.ReadUInt16());
    }

    [Fact]
    public void The_windows_build_signs_its_guest_in_to_its_own_local_server_under_wine()
    {
        // Self-contained, because the new Wine prefix below has no .NET runtime for the program to
        // use.
        var game = Path.Combine(publisher.Publish("win-x64", selfContained: true), "Thalvor.exe");
        var scratch = Directory.CreateTempSubdirectory("thalvor-wine-");
        var data = Directory.CreateDirectory(Path.Combine(scratch.FullName, "data"));
        var wine = new Dictionary<string, string?>
        {
            ["WINEPREFIX"] = Path.Combine(scratch.FullName, "prefix"),
            ["WINEDEBUG"] = "-all",
            // As in scripts/wine: otherwise the runtime may fail in its finalizer a few screens in.
            ["DOTNET_EnableWriteXorExecute"] = "0",
        };
        try
        {
            var at = WindowTests.PlacesOfTheControls();
            // Wine shows the root of the Unix file system as drive Z:, so /tmp/data becomes
            // Z:\tmp\data.
            using var screen = new VirtualScreen("wine", [game, "--data", $"Z:{data.FullName.Replace('/', '\\')}"], wine);
            var log = Path.Combine(data.FullName, LogFile.Name);
            string Logged() => File.Exists(log) ? File.ReadAllText(log) : "";
            // Also ends when the game exits, so that a crash does not cost the full three minutes.
            // The wait then counts as passed, and the next assertion fails with the log in its
            // message.
            Assert.True(
                SpinWait.SpinUntil(() => Logged().Contains("The local server") || screen.Game.HasExited, TimeSpan.FromMinutes(3)),
                "The game under Wine says nothing of its server");
            Assert.Contains("The local server listens on wss://127.0.0.1:", Logged());

            // Wine's TLS cannot serve: the guest gets in only by the way within the process.
            WindowTests.Repeat(
                () => screen.Click(at["eulaAccept"]), () => WindowTests.Stored(data, "\"eula\""), "The licence is accepted");
            WindowTests.Repeat(
                () => screen.Click(at["signInGuest"]), () => data.GetFiles("*save*").Length > 0, "The server saves a hero");
            Assert.Contains("Information: The socket is open", Logged());
        }
        finally
        {
            // The screen is disposed at the end of the try block, before this runs. What is left
            // of Wine in this prefix is then stopped, and waited for, so that nothing still writes
            // into the folder while it is deleted.
            using (var stop = Programs.Start("wineserver", ["--kill"], environment: wine)) stop.WaitForExit();
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>Publishes each system once, into folders of its own that go when the tests are done.</summary>
    public sealed class Publisher : IDisposable
    {
        readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("thalvor-publish-");
        /// <summary>
        /// Holds output paths and not system names, since win-x64 is published both with and
        /// without its runtime.
        /// </summary>
        readonly HashSet<string> published = [];

        public string Publish(string system, bool selfContained = false)
        {
            // Held for the whole publish: a second caller waits and then finds the folder
            // finished, and no two builds write to the shared artifacts folder at once.
            lock (published)
            {
                var output = Path.Combine(scratch.FullName, selfContained ? $"{system}-alone" : system);
                if (published.Contains(output)) return output;

                string[] arguments =
                [
                    "publish", Path.Combine(Root, "src", "desktop"), "--configuration", "Release", "--runtime", system,
                    $"--self-contained={selfContained}", "--artifacts-path", Path.Combine(scratch.FullName, "artifacts"),
                    "--output", output,
                ];
                using var dotnet = Programs.Start("dotnet", arguments);
                dotnet.StandardInput.Close();
                // Read alongside the error stream: if one were read to its end first, dotnet could
                // fill the other's pipe and both sides would wait for ever.
                var said = dotnet.StandardOutput.ReadToEndAsync();
                var complaints = dotnet.StandardError.ReadToEnd();
                dotnet.WaitForExit();
                Assert.True(dotnet.ExitCode == 0, said.Result + complaints);
                // Reached only after success, so a failed publish is tried again by the next
                // caller.
                published.Add(output);
                return output;
            }
        }

        public void Dispose() => scratch.Delete(recursive: true);

        static string Root
        {
            get
            {
                // Climbs from the folder of the test binaries to the one with the solution file,
                // so the tests have to run from somewhere beneath it.
                var folder = new DirectoryInfo(AppContext.BaseDirectory);
                while (!File.Exists(Path.Combine(folder.FullName, "Thalvor.slnx"))) folder = folder.Parent!;
                return folder.FullName;
            }
        }
    }
}
