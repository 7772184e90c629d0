namespace Quelt.Engine;

/// <summary>A sound of a known length. Its samples are only made, a few at a time, while a device listens.</summary>
public abstract class AudioClip(string name)
{
    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public abstract float Length { get; }

    /// <summary>Starts a reading from the beginning. Called on the audio thread.</summary>
    public abstract ISampleReader Open();

    public override string ToString() => Name;
}
