namespace Quelt.Art;

/// <summary>A clip that is synthesised from its score while it plays.</summary>
sealed class ScoreClip(string name) : AudioClip(name)
{
    // Read in the background while the scene is being built, so that the first note costs no frame.
    readonly Task<Score> score = Task.Run(() => ScoreReader.Read(Assets.ReadText($"music/{name}.score")));

    public override float Length => score.Result.Length;

    public override ISampleReader Open() => new Synthesizer(score.Result);
}
