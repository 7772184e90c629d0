namespace Quelt.Art;

/// <summary>
/// A living creature, as large as its box holds it, with its feet on the bottom edge. It faces right. It asks for no room by
/// itself, and an attack reaches beyond the box.
/// </summary>
public sealed partial class MonsterFigure : Node
{
    /// <summary>How long after <see cref="Attack"/> the blow lands.</summary>
    public const float BlowSeconds = CreatureGestures.BlowSeconds;
    public const float AttackSeconds = CreatureGestures.AttackSeconds;
    public const float DeathSeconds = CreatureGestures.DeathSeconds;

    GesturePlayer<CreaturePosture> player = new(CreatureGestures.Rise);
    double age;

    public MonsterFigure(Creature? creature = null) => Creature = creature;

    /// <summary>Who is shown; nobody if null. Another creature arrives alive and at rest.</summary>
    public Creature? Creature
    {
        get;
        set
        {
            if (!SetLook(ref field, value)) return;
            (player, IsDead) = (new(CreatureGestures.Rise), false);

            // Creatures that stand side by side should not breathe in step.
            age = value?.Key.Sum(letter => letter) % 29 * 0.1 ?? 0;
        }
    }

    /// <summary>Whether it faces left.</summary>
    public bool Mirrored { get; set => SetLook(ref field, value); }

    public bool IsDead { get; private set; }

    public void Attack() => Play(Creature?.Plan.Attack);

    public void Hit() => Play(CreatureGestures.Flinch);

    /// <summary>It falls, and lies still whatever it is asked to do until it is revived.</summary>
    public void Die()
    {
        Play(Creature?.Plan.Death);
        IsDead = Creature is not null;
    }

    public void Revive()
    {
        if (!IsDead) return;
        IsDead = false;
        Play(CreatureGestures.Rise);
    }

    protected override void OnUpdate()
    {
        if (Creature is null || IsDead && player.IsDone) return;
        age += Stage.DeltaTime;
        player.Advance(Stage.DeltaTime);
        Redraw();
    }

    void Play(Gesture<CreaturePosture>? next)
    {
        if (next is not null && !IsDead) player.Start(next);
    }
}
