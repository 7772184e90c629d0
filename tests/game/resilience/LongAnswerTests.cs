namespace Quelt.Tests;

public sealed class LongAnswerTests
{
    public static IEnumerable<object[]> Readings => Ordeal.Readings
        .Where(row => Distortion.OfLengths(MethodTable.Records[row.Method]).Any())
        .Select(row => new[] { row.Method, row.Scene });

    // A row for every entry would freeze the game for seconds and slow every later frame; nodes tell that more surely
    // than a clock.
    [Theory]
    [MemberData(nameof(Readings))]
    public void A_list_of_ten_thousand_neither_floods_the_scene_nor_traps_the_player(string method, string scene)
    {
        using var game = Ordeal.NewGame();
        var record = MethodTable.Records[method];
        foreach (var distortion in Distortion.OfLengths(record))
        {
            Ordeal.During(distortion.Name, () =>
            {
                Scenes.All[scene].Enter(game);
                var before = game.Stage.Root.Descendants().Count();
                game.Receive(method, distortion.Apply(record, game.Answers.GetValueOrDefault(method)));
                Assert.InRange(game.Stage.Root.Descendants().Count() - before, -before, Distortion.LongList / 2);
                game.Wait(1.2).Draw();
                game.GoHome();
            });
        }
    }
}
