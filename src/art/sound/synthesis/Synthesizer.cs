namespace Quelt.Art;

/// <summary>Plays a score from start to end, a small block at a time, so that no piece is ever held in memory.</summary>
sealed class Synthesizer(Score score) : ISampleReader
{
    const int BlockFrames = 64;

    readonly List<Oscillator> oscillators = [];
    readonly Room? room = score.Room > 0 ? new(score.Room) : null;
    readonly float[] block = new float[BlockFrames * Mixer.Channels];
    readonly float[] scratch = new float[BlockFrames];
    readonly int totalFrames = (int)(score.Length * Mixer.SampleRate);

    Memory<float> unread;
    int frame;
    int nextNote;
    uint oscillatorsStarted;

    public int Read(Span<float> samples)
    {
        var written = 0;
        while (written < samples.Length && (!unread.IsEmpty || frame < totalFrames))
        {
            if (unread.IsEmpty) RenderBlock();

            var count = Math.Min(unread.Length, samples.Length - written);
            unread.Span[..count].CopyTo(samples[written..]);
            unread = unread[count..];
            written += count;
        }

        return written;
    }

    void RenderBlock()
    {
        StartDueNotes();
        Array.Clear(block);
        foreach (var oscillator in oscillators) oscillator.AddTo(block, scratch);
        oscillators.RemoveAll(static oscillator => oscillator.IsOver);
        room?.Apply(block);

        frame += BlockFrames;
        var gain = score.Level * FadeOut();
        foreach (ref var sample in block.AsSpan()) sample *= gain;
        unread = block;
    }

    void StartDueNotes()
    {
        while (nextNote < score.Notes.Count && score.Notes[nextNote].Start * Mixer.SampleRate <= frame)
        {
            var note = score.Notes[nextNote++];
            foreach (var layer in note.Voice.Instrument.Layers) oscillators.Add(new(note, layer, ++oscillatorsStarted));
        }
    }

    /// <summary>Brings whatever still rings down to nothing over the second half of the tail.</summary>
    float FadeOut() => Math.Clamp((totalFrames - frame) / (score.Tail / 2 * Mixer.SampleRate), 0, 1);
}
