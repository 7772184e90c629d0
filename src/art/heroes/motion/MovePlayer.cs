/*
 * Blends from a remembered stance to that of the current step, by the time spent in it. Start and
 * Finish set the place in the move and Advance carries it on, while Stance and Face only read it.
 */
namespace Quelt.Art;

/// <summary>Goes through a move, starting from wherever the joints are, and holds its last stance.</summary>
sealed class MovePlayer
{
    HeroMove move;
    Stance from;
    int step;
    float elapsed, speed = 1;

    public MovePlayer(HeroMove move)
    {
        this.move = move;
        Finish();
    }

    public bool IsDone => elapsed >= move.Steps[step].Seconds;

    public Expression Face => move.Steps[step].Face;

    public Stance Stance
    {
        get
        {
            var t = Math.Min(elapsed / move.Steps[step].Seconds, 1);
            return Stance.Lerp(from, move.Steps[step].Stance, t * t * (3 - 2 * t));
        }
    }

    /// <summary>
    /// The right side is read first, so Stance still comes from the old move, even halfway through
    /// a step.
    /// </summary>
    public void Start(HeroMove next, float pace = 1) => (from, move, step, elapsed, speed) = (Stance, next, 0, 0, pace);

    public void Finish() => (step, elapsed) = (move.Steps.Length - 1, move.Steps[^1].Seconds);

    public void Advance(float seconds)
    {
        elapsed += seconds * speed;
        while (IsDone && (move.Repeats || step < move.Steps.Length - 1))
        {
            // Time left over counts towards the next step, so one long frame can pass several.
            elapsed -= move.Steps[step].Seconds;
            from = move.Steps[step].Stance;
            step = (step + 1) % move.Steps.Length;
        }
    }
}
