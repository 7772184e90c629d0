namespace Quelt.Engine;

/// <summary>The running tweens of a stage, advanced in the order in which they were made.</summary>
sealed class Tweener
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(Behaviour target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target) tween.Kill();
        }
    }

    public void Advance(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.Target.Stage.Guard(static step => step.tween.Advance(step.seconds), (tween, seconds))) tween.Kill();
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
