namespace Quelt.Bench;

/// <summary>The figures of frames. A reference frame is timed beside each sample, so that both meet the same machine.</summary>
sealed class FrameFigures(Report report, Rig rig, ReferenceFrame reference)
{
    const int Rounds = 15, FramesARound = 8, ScrolledFrames = 240, SettlingFrames = 960;

    readonly List<double> references = [];

    public static void Measure(Report report)
    {
        using var rig = new Rig();
        using var reference = new ReferenceFrame();
        var figures = new FrameFigures(report, rig, reference);

        // The tour comes first, while no screen has been seen and no code is warm.
        report.Figure("frame_p99_ratio", figures.Tour());
        report.Figure("frame_ratio", figures.CostliestScreen());
        report.Figure("long_list_ratio", figures.LongList());
        report.Figure("inventory_ratio", figures.Inventory());
        report.Figure("steady_alloc_bytes", figures.Allocation());
        report.Figure("reference_frame_ms", figures.references.Median());
    }

    static double MedianTime(IEnumerable<Cost> frames) => frames.Select(frame => frame.Milliseconds).Median();

    double Reference()
    {
        references.Add(Enumerable.Range(0, 5).Select(_ => reference.Milliseconds()).Median());
        return references[^1];
    }

    // By the clock on the wall, here and for the inventory, since new pictures are rasterised on several threads.
    double Tour()
    {
        var frames = new List<(string Screen, int Number, double Milliseconds)>();
        foreach (var screen in Itinerary.Screens)
        {
            frames.AddRange(rig.Open(screen).Select((frame, number) => (screen, number, frame.WallMilliseconds)));
            Reference();
        }

        report.Detail($"tour: {frames.Count} frames, median {frames.Select(frame => frame.Milliseconds).Median():0.00} ms");
        foreach (var (screen, number, time) in frames.OrderByDescending(frame => frame.Milliseconds).Take(frames.Count / 50))
        {
            report.Detail($"tour: {screen}, frame {number}: {time:0.0} ms");
        }

        return frames.Select(frame => frame.Milliseconds).Percentile(99) / references.Median();
    }

    double CostliestScreen()
    {
        var ratios = Itinerary.Screens.ToDictionary(screen => screen, InMotion);
        rig.Open("monsters");
        rig.Game.Tap(rig.Game.Stage.Root.Descendants().OfType<MonsterButton>().First(row => row.ActiveInHierarchy)).Settle();
        ratios["battle, during a fight"] = Swaying("battle");
        rig.Game.Wait(60);

        foreach (var (screen, ratio) in ratios.OrderByDescending(entry => entry.Value)) report.Detail($"{screen}: {ratio:0.00}");
        return ratios.Values.Max();
    }

    double InMotion(string screen)
    {
        rig.Open(screen);
        return Swaying(screen);
    }

    // The whole panel moves to and fro by fractions of pixels, as at the end of a slide, while its own animations play.
    double Swaying(string screen)
    {
        var panel = MenuManager.Instance.PanelOf(screen);
        var ratio = OverReference(
            () => MedianTime(rig.Frames(FramesARound, () => panel.X = 20 * MathF.Sin(panel.Stage.Frame / 9f))));
        panel.X = 0;
        return ratio;
    }

    double OverReference(Func<double> sample) => Enumerable.Range(0, Rounds).Select(_ => sample() / Reference()).Median();

    double LongList()
    {
        rig.Open("monsters");
        string few = Answers.Monsters(20), many = Answers.Monsters(10_000);
        return Enumerable.Range(0, Rounds).Select(_ => Scroll(many) / Scroll(few)).Median();

        // The mean, since only some frames bring a new row into view.
        double Scroll(string answer)
        {
            rig.Game.ReceiveEnvelope(answer);
            return new Scrolling(rig).Frames(ScrolledFrames).Average(frame => frame.Milliseconds);
        }
    }

    double Inventory()
    {
        rig.Open("inventory");
        var round = 0;
        return OverReference(() =>
        {
            var answer = Answers.Inventory(500, round++);
            var time = rig.Frame(() => rig.Game.Inject(answer)).WallMilliseconds;
            report.Detail($"inventory: {answer.Length} characters in {time:0.0} ms");
            return time;
        });
    }

    double Allocation()
    {
        rig.Open("monsters");
        rig.Game.ReceiveEnvelope(Answers.Monsters(10_000));
        var monsters = MeanBytes("scrolling monsters", new Scrolling(rig).Frames);
        rig.Open("inventory");
        rig.Game.ReceiveEnvelope(Answers.Inventory(500, 0));
        var items = MeanBytes("scrolling items", new Scrolling(rig).Frames);
        rig.Open("pets");
        var pet = MeanBytes("an idle pet", count => rig.Frames(count));
        rig.Open("start");
        return ((double[])[monsters, items, pet, MeanBytes("an idle hero", count => rig.Frames(count))]).Max();
    }

    double MeanBytes(string what, Func<int, List<Cost>> play)
    {
        play(SettlingFrames);
        rig.Game.Wait(0.1).Sent();
        var (quiet, polling) = (new List<long>(), new List<long>());
        for (var frame = 0; frame < ScrolledFrames; frame++)
        {
            // The game asks for the hero's stats every second, whatever is shown. That frame and the answer's count apart.
            var bytes = play(1)[0].Bytes;
            if (rig.Game.Sent().Count == 0) quiet.Add(bytes);
            else polling.Add(bytes + play(1)[0].Bytes);
        }

        report.Detail($"{what}: {quiet.Count(bytes => bytes > 0)} of {quiet.Count} frames allocate, {quiet.Sum()} bytes in all");
        report.Detail($"{what}: {polling.Count} requests and their answers, {polling.Sum()} bytes in all");
        return quiet.Average();
    }
}
