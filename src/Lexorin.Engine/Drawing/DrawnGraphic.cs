namespace Lexorin.Engine;

/// <summary>Everything that decides a graphic's pixels. Where it is unchanged, they need no repainting.</summary>
internal readonly record struct Appearance(
    Matrix3x2 ToWindow, Rect Box, float Alpha, int Revision, int ClipStamp, float RasterScale);

/// <summary>What the renderer remembers of a graphic from the last pass that drew it.</summary>
internal readonly record struct DrawnGraphic(long Pass, int Index, Appearance Look, Rect Bounds, float Scale);
