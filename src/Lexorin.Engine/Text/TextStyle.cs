namespace Lexorin.Engine;

/// <summary>All that decides where a text's glyphs go, apart from its box.</summary>
internal readonly record struct TextStyle(
    float Size, float MinSize, EFontWeight Weight, float LineSpacing, bool Wraps, bool HasTags, float AlignX,
    string Language, bool BreaksAnywhere, bool KeepsWords);
