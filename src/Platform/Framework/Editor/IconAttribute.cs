/*
 * Records on a class which glyph classes and theme colour make up its icon, and builds the glyph
 * anew at each Create, since attribute arguments can hold types but not glyph objects.
 */
namespace Corvane.Framework;

/// <summary>The <see cref="EditorGlyph"/> that an authoring tool shows for a class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class IconAttribute(Type icon, ThemeColor tint, Type? overlay = null) : Attribute
{
    public Type Icon { get; } = icon;

    public ThemeColor Tint { get; } = tint;

    public Type? Overlay { get; } = overlay;

    public EditorGlyph Create() => Make(Icon, Overlay is null ? null : Make(Overlay, null));

    /// <summary>
    /// Reflection applies no implicit operator, hence the cast to the tint type. A glyph class
    /// therefore needs a public constructor that takes a tint and an overlay, in this order.
    /// </summary>
    private EditorGlyph Make(Type kind, EditorGlyph? overlay) =>
        (EditorGlyph)Activator.CreateInstance(kind, (GlyphTint)Tint, overlay)!;
}
