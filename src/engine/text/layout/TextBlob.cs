using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quelt.Engine;

/// <summary>
/// Placed glyphs that Skia draws in one call. <see cref="SKTextBlob"/> is the same as an object with a finalizer, of which
/// a scrolling list would leave several behind for every row.
/// </summary>
readonly partial record struct TextBlob(nint Handle) : IDisposable
{
    const string Skia = "libSkiaSharp";

    /// <summary>Takes all that was added to a builder, which can then be used again; null if that is nothing.</summary>
    public static TextBlob? From(SKTextBlobBuilder builder) => Make(builder.Handle) is not 0 and var made ? new(made) : null;

    public void Draw(SKCanvas canvas, SKPaint paint, float drop) => Draw(canvas.Handle, Handle, 0, drop, paint.Handle);

    public void Dispose() => Release(Handle);

    [LibraryImport(Skia, EntryPoint = "sk_textblob_builder_make")]
    private static partial nint Make(nint builder);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_text_blob")]
    private static partial void Draw(nint canvas, nint blob, float x, float y, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_textblob_unref")]
    private static partial void Release(nint blob);
}
