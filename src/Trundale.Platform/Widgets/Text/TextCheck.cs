namespace Trundale.Platform.Widgets;

/// <summary>
/// While on, notes every text that the screens paint, and those shown badly: cut off because even at its least size
/// it does not fit, or with a character that no font here has. Tests read it after painting the screens.
/// </summary>
public static class TextCheck
{
    private static readonly PerRun<State> Run = new(() => new State());

    public static bool IsOn
    {
        get => Run.Value.IsOn;
        set => Run.Value.IsOn = value;
    }

    /// <summary>Every text painted since the last <see cref="Clear"/>, with where it stood.</summary>
    public static IReadOnlySet<ShownText> Shown => Run.Value.Shown;

    public static IReadOnlySet<ShownText> Cut => Run.Value.Cut;

    public static IReadOnlySet<ShownText> MissingGlyphs => Run.Value.MissingGlyphs;

    public static void Clear()
    {
        Run.Value.Shown.Clear();
        Run.Value.Cut.Clear();
        Run.Value.MissingGlyphs.Clear();
    }

    internal static void Look(Widget widget, TextBlock block)
    {
        if (!Run.Value.IsOn || block.Length == 0)
            return;
        var shown = new ShownText(block.ToString(), widget.Node.Path);
        Run.Value.Shown.Add(shown);
        if (block.WasCut)
            Run.Value.Cut.Add(shown);
        if (block.HasMissingGlyph)
            Run.Value.MissingGlyphs.Add(shown);
    }

    private sealed class State
    {
        public bool IsOn;
        public readonly HashSet<ShownText> Shown = [];
        public readonly HashSet<ShownText> Cut = [];
        public readonly HashSet<ShownText> MissingGlyphs = [];
    }
}
