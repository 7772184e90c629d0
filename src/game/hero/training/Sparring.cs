namespace Quelt;

/// <summary>Has a figure practise its blow for as long as a countdown runs.</summary>
public sealed class Sparring(HeroFigure figure, Countdown countdown) : Component
{
    const float SecondsBetweenBlows = 1.3f;

    protected override void OnEnable() => StartRoutine(Practise());

    IEnumerable<Wait> Practise()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenBlows);
            if (countdown.taskCountdown) figure.Play(HeroFigure.Slash);
        }
    }
}
