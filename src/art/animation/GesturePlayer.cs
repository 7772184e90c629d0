namespace Quelt.Art;

/// <summary>Plays one gesture after another, each from wherever the joints are. It begins at the end of the first.</summary>
sealed class GesturePlayer<T>(Gesture<T> rest) where T : struct, IPosture<T>
{
    Gesture<T> gesture = rest;
    T from;
    float time = rest.Seconds, speed = 1;

    public T Posture => gesture.At(time, from);

    public bool IsDone => !gesture.Repeats && time >= gesture.Seconds;

    public void Start(Gesture<T> next, float pace = 1)
    {
        from = Posture;
        (gesture, time, speed) = (next, 0, pace);
    }

    public void Advance(float seconds) => time += seconds * speed;

    public void Finish() => time = gesture.Seconds;
}
