namespace Quelt;

/// <summary>Has a hero strike again and again for as long as a training runs.</summary>
sealed class Drill(HeroFigure hero, Countdown training) : Component
{
    const double RestSeconds = 1.2;

    protected override void OnEnable() => StartRoutine(Strike());

    IEnumerable<Wait> Strike()
    {
        while (true)
        {
            yield return Wait.Seconds(RestSeconds);
            if (training.taskCountdown) hero.Play(HeroFigure.Slash);
        }
    }
}
