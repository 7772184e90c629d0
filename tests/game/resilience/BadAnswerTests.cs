/*
 * Feeds the client unreadable and then readable but extreme answers, and demands that the player
 * can always get home. The theory stands in the abstract class and runs once in each subclass,
 * with truth values as usual or turned round. Distortion makes the texts from the method's record
 * and, where there is one, a real answer.
 */
namespace Quelt.Tests;

/// <summary>Hands every method bad answers while the scene that reads it is open.</summary>
public abstract class BadAnswerTests(bool contrary)
{
    public static IEnumerable<object[]> Readings => Ordeal.Readings.Select(row => new[] { row.Method, row.Scene });

    [Theory]
    [MemberData(nameof(Readings))]
    public void Bad_values_break_nothing_and_trap_nobody(string method, string scene)
    {
        using var game = Ordeal.NewGame();
        Scenes.All[scene].Enter(game);
        var (record, real) = (MethodTable.Records[method], game.Answers.GetValueOrDefault(method));
        string[] unreadable =
            ["", "null", "[]", "7", "{\"cut\": \"off", .. Distortion.OfTypes.Select(each => each.Apply(record, real))];
        // These arrive one after another in a single visit to the scene, so none may stop the next
        // from being taken.
        foreach (var text in unreadable) game.Receive(method, text);
        game.GoHome(maySignIn: method == "login");

        // Attached only now because unreadable answers may be dropped, while a readable one must
        // not be.
        game.Complained += text => Assert.DoesNotContain("was dropped", text);
        // Turning truths round does not change every text: "null in every field" ignores the real
        // values. Such repeats are left to the other subclass.
        var usual = Distortion.OfValues.Select(each => each.Apply(record, real)).ToHashSet();
        var answers = Distortion.OfValues
            .Select(each => (each.Name, Text: (each with { Contrary = contrary }).Apply(record, real)))
            .Where(answer => !contrary || !usual.Contains(answer.Text))
            .DistinctBy(answer => answer.Text);
        foreach (var (name, text) in answers)
        {
            Ordeal.During(name, () =>
            {
                Scenes.All[scene].Enter(game);
                game.Receive(method, text).Wait(1.2).Draw();
                game.GoHome(maySignIn: method == "login");
            });
        }
    }

    public sealed class WithUsualTruths() : BadAnswerTests(contrary: false)
    {
        [Fact]
        public void Every_method_has_a_scene_that_reads_it()
        {
            // An exact count also keeps the next check from passing on an empty table.
            Assert.Equal(123, MethodTable.Records.Count);
            Assert.Empty(MethodTable.Records.Keys.Except(Ordeal.Readings.Select(row => row.Method)));
        }

        [Theory]
        [InlineData("round_live_v2")]
        [InlineData("battle_live")]
        public void A_duel_that_goes_on_after_its_result_traps_nobody(string method)
        {
            using var game = Ordeal.NewGame();
            Scenes.All["battle_live"].Enter(game);
            // The step with "end" finishes the duel, so the answer below arrives when its result
            // is already out.
            game.Receive("round_live_v2", """{"speed": 1, "steps": [{"me": true, "end": true}]}""").Wait(3);

            game.Receive(method, "{}").GoHome();
        }
    }

    public sealed class WithContraryTruths() : BadAnswerTests(contrary: true);
}
