namespace Quelt.Art;

/// <summary>Plays a score from start to end, a small block at a time, so that no piece is ever held in memory.</summary>
sealed class Synthesizer(Score score) : ISampleReader
{
    const int BlockFrames = 64;

    /// <summary>
    /// Up to this many frames are skipped by making them, so that a short pause leaves the piece as it was; beyond, the notes
    /// are only wound on to where they would be, and the echoes of the hall start again from silence.
    /// </summary>
    const int ExactSkipFrames = Mixer.SampleRate / 10;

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

    public int Skip(int samples)
    {
        var skipped = Math.Min(unread.Length, samples);
        unread = unread[skipped..];

        var blocks = Math.Min((samples - skipped) / Mixer.Channels - ExactSkipFrames, totalFrames - frame) / BlockFrames;
        if (blocks > 0)
        {
            WindOn(blocks);
            skipped += blocks * BlockFrames * Mixer.Channels;
        }

        while (skipped < samples && frame < totalFrames)
        {
            RenderBlock();
            var count = Math.Min(unread.Length, samples - skipped);
            unread = unread[count..];
            skipped += count;
        }

        return skipped;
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

    /// <summary>Goes so many blocks on without making them: each note sounds as far into itself as it would have got.</summary>
    void WindOn(int blocks)
    {
        var end = frame + blocks * BlockFrames;
        foreach (var oscillator in oscillators) oscillator.Pass((float)(end - frame) / Mixer.SampleRate);

        // A note starts with the first block that begins at or after its time.
        for (; nextNote < score.Notes.Count && score.Notes[nextNote].Start * Mixer.SampleRate <= end - BlockFrames; nextNote++)
        {
            var note = score.Notes[nextNote];
            var start = Math.Max(frame, (int)Math.Ceiling(note.Start * Mixer.SampleRate / BlockFrames) * BlockFrames);
            foreach (var layer in note.Voice.Instrument.Layers)
            {
                var oscillator = new Oscillator(note, layer, ++oscillatorsStarted, (float)(end - start) / Mixer.SampleRate);
                if (!oscillator.IsOver) oscillators.Add(oscillator);
            }
        }

        oscillators.RemoveAll(static oscillator => oscillator.IsOver);
        room?.Clear();
        frame = end;
    }

    /// <summary>Brings whatever still rings down to nothing over the second half of the tail.</summary>
    float FadeOut() => Math.Clamp((totalFrames - frame) / (score.Tail / 2 * Mixer.SampleRate), 0, 1);
}
