using Quelt.Drive;

namespace Quelt.Tests;

/// <summary>A screen or a playback, and how the veteran gets there from the start screen.</summary>
/// <param name="Begin">The last input, which sends the scene's request. It must not wait for the answer.</param>
sealed record Scene(string Name, Action<Driver> Begin)
{
    /// <summary>Everything before the last input. It must work again and again in the same game.</summary>
    public Action<Driver> Approach { get; init; } = _ => { };

    /// <summary>The methods whose answers are meant for this scene. A playback names first the one that it plays.</summary>
    public string[] Reads { get; init; } = [];

    public bool IsPlayback { get; init; }

    public Scene Reading(params string[] methods) => this with { Reads = methods };

    public Scene Playing(params string[] methods) => this with { Reads = methods, IsPlayback = true };

    /// <summary>Leads up to the last input, with a hero who is rested and can pay for anything.</summary>
    public void Prepare(Driver game)
    {
        game.Server.Edit(realm =>
        {
            (realm.Vitals.Health, realm.Vitals.Energy) = (realm.Vitals.MaxHealth, realm.Vitals.MaxEnergy);
            realm.Hero.Bag[Server.Goods.Gems] = 5000;
        });
        Requests.Send("get_stats");
        Approach(game.Step());
        game.Settle();
    }

    public void Enter(Driver game)
    {
        Prepare(game);
        Begin(game);
        game.Settle().Settle();
    }

    public void BeginAndAwaitAnswer(Driver game)
    {
        game.Answers.Remove(Reads[0], out _);
        Begin(game);
        game.WaitUntil(() => game.Answers.ContainsKey(Reads[0]), within: 3);
    }
}
