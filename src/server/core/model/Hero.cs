namespace Quelt.Server;

/// <summary>A player's character, real or seeded. Features add their state in partial files of their own.</summary>
public sealed partial class Hero
{
    public required string Id { get; init; }
    public string Nickname { get; set; } = "";

    /// <summary>The appearance, as the character kit's JSON text.</summary>
    public string Avatar { get; set; } = "";

    /// <summary>The identities that sign in to this hero; a seeded player has none.</summary>
    public List<Account> Accounts { get; } = [];

    public DateTimeOffset Created { get; init; }
    public DateTimeOffset BlockedUntil { get; set; }
    public bool Admin { get; set; }
    public bool NicknameChosen { get; set; }
    public bool TutorialDone { get; set; }

    public int Level { get; set; } = 1;
    public int Paragon { get; set; }

    /// <summary>Experience gathered towards the next level.</summary>
    public long Exp { get; set; }

    public int Trophies { get; set; }
    public int Strength { get; set; }
    public int Stamina { get; set; }
    public int Dexterity { get; set; }
    public int Intelligence { get; set; }

    /// <summary>Empty while he is in no guild.</summary>
    public string GuildId { get; set; } = "";

    /// <summary><see cref="DateTimeOffset.MaxValue"/> for a king for ever.</summary>
    public DateTimeOffset KingUntil { get; set; }

    /// <summary>His money and countable goods, by the names of <see cref="Goods"/>. Change it through the wallet.</summary>
    public Dictionary<string, long> Bag { get; } = [];

    public bool IsGuest => Accounts.Count > 0 && Accounts.All(account => account.Provider == Account.Guest);

    public bool IsKing(DateTimeOffset now) => KingUntil > now;

    public long Count(string good) => Bag.GetValueOrDefault(good);

    /// <summary>His row in any list of players.</summary>
    public object Row(int ranking = 0, bool leader = false, bool viceLeader = false) => new
    {
        ranking,
        id = Id,
        level = Level,
        paragon = Paragon,
        nickname = Nickname,
        trophies = Trophies,
        leader,
        vice_leader = viceLeader,
    };

    /// <summary>His row in a ranking by what he has collected: a contest's tokens or the lottery's tickets.</summary>
    public object CollectorRow(int ranking, long items) => new { ranking, id = Id, level = Level, nickname = Nickname, items };
}
