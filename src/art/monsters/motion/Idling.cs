/*
 * Adds sine waves of the running time to a given posture, each scaled by how much life is left in
 * it.
 */
namespace Quelt.Art;

/// <summary>The small motion of anything alive, on top of whatever else it does.</summary>
static class Idling
{
    const double BreathSeconds = 2.2, WingBeatSeconds = 0.55;

    public static CreaturePosture Animate(CreaturePosture posture, double time, bool hovers)
    {
        // At a Fall of 1 this is 0, so a dead creature keeps exactly the posture it was given.
        var life = 1 - posture.Fall;
        var breath = Wave(time, BreathSeconds) * life;
        // Trails the breath by 0.35 s, so the parts don't all move in step.
        var sway = Wave(time - 0.35, BreathSeconds) * life;
        return posture with
        {
            Shift = posture.Shift + new Vector2(0, hovers ? 9 * sway : 0),
            Squash = posture.Squash + 0.016f * breath,
            Head = posture.Head + 2.2f * sway,
            WeaponArm = posture.WeaponArm + 4 * sway,
            Arm = posture.Arm - 3 * sway,
            Wings = posture.Wings + (hovers ? 15 * Wave(time, WingBeatSeconds) * life : -5 * sway),
            Tail = posture.Tail + 7 * Wave(time, BreathSeconds / 2) * life,
        };
    }

    static float Wave(double time, double period) => (float)Math.Sin(time / period * Math.Tau);
}
