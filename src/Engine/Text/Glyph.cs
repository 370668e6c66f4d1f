using SkiaSharp;

namespace PuzzleParade.Engine;

/// <summary>A glyph, its origin within its cluster and its ink about that origin: in ems, y down.</summary>
internal readonly record struct Glyph(ushort Id, SKPoint Offset, SKRect Ink);
