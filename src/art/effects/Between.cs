namespace Quelt.Art;

/// <summary>A range of numbers, written as a pair or as one fixed number.</summary>
readonly record struct Between(float From, float To)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float From, float To) pair) => new(pair.From, pair.To);

    public float At(float share) => float.Lerp(From, To, share);

    public float Pick(Random random) => At(random.NextSingle());
}
