/*
 * Finds widgets by handler, node path or member, and plays pointer presses on them through the
 * game's own input. Click and Slide both run a frame, look the target up with WidgetsAt, and send
 * a press and a release, each of which takes a frame of its own. Click also checks with IsInReach
 * that the press would land on the widget, scrolling to it if need be, and otherwise fails with
 * the reason.
 */
using System.Globalization;

namespace Trundale.Pilot;

public sealed partial class GamePilot
{
    /// <summary>
    /// An empty argument accepts the handler whatever it is bound with. Otherwise the bound value
    /// is compared as invariant text without regard to case, so true matches a bound True, and
    /// quotes around the script's argument are dropped.
    /// </summary>
    private static bool IsBound(Widget widget, string handler, string argument) =>
        widget is Button button
        && button.Handlers.Exists(bound =>
            bound.Name == handler
            && (
                argument.Length == 0
                || string.Equals(
                    Convert.ToString(bound.Argument, CultureInfo.InvariantCulture),
                    argument.Trim('"'),
                    StringComparison.OrdinalIgnoreCase
                )
            )
        );

    /// <summary>
    /// Tries bound handlers first, then a path of node names, and reads the target as a member only
    /// if it contains a dot. Hidden widgets are included so that Click can tell a hidden widget
    /// from a missing one.
    /// </summary>
    private static List<Widget> WidgetsAt(string target, string argument)
    {
        var bound = Scene.FindAll<Widget>(includeHidden: true).FindAll(widget => IsBound(widget, target, argument));
        if (bound.Count > 0)
            return bound;
        // The slash in front makes the match start at a whole node name: Menu/Play fits
        // /Root/Menu/Play but not /Root/OldMenu/Play. The argument is joined on with a space, so a
        // last name such as Play Button can be given unquoted.
        if (!target.Contains('.', StringComparison.Ordinal))
            return Scene
                .FindAll<Widget>(includeHidden: true)
                .FindAll(widget =>
                    $"/{widget.Node.Path}".EndsWith($"/{target} {argument}".TrimEnd(), StringComparison.Ordinal)
                );
        // The member may hold a node or a component; either way the answer is at most one widget,
        // found from that node down.
        var found = MemberPath.Parse(target).Read();
        var node = found as Node ?? (found as Component)?.Node;
        return node?.GetInChildren<Widget>(includeHidden: true) is { } widget ? [widget] : [];
    }

    /// <summary>Clicks the widget bound to a handler, held by a member, or at the end of a path of node names.</summary>
    /// <summary>Presses a shown slider at a share of its width, from 0 at its left end to 1 at its right, and lets go.</summary>
    private void Slide(Arguments arguments)
    {
        var path = arguments.Word("the slider's path");
        var share = arguments.Json()?.GetValue<double>() ?? throw new PilotFailure("the share is missing");
        if (share is < 0 or > 1)
            throw new PilotFailure("the share must be from 0 to 1");
        Game.RunFrame();
        var slider =
            WidgetsAt(path, "").OfType<Slider>().FirstOrDefault(widget => widget.IsActiveAndEnabled)
            ?? throw new PilotFailure($"no shown slider at {path}");
        // The knob's track is inset at both ends, so a press at the slider's very edge gives that end's value.
        var rect = slider.ScreenRect;
        // Keeps the press one pixel inside the slider: with X 100 and width 200, shares 0, 0.5 and
        // 1 press at 101, 200 and 299.
        var pixel = new Vector2(rect.X + 1 + (float)share * (rect.Width - 2), rect.Centre.Y);
        Game.Send(new InputEvent.PointerDown(pixel));
        Game.Send(new InputEvent.PointerUp(pixel));
    }

    private void Click(Arguments arguments)
    {
        var target = arguments.Word("the handler or path");
        Game.RunFrame();
        var known = WidgetsAt(target, arguments.Rest);
        if (known.Count == 0)
            throw new PilotFailure($"no widget answers to {target} {arguments.Rest}".TrimEnd());
        var shown = known.FindAll(widget => widget.IsActiveAndEnabled);
        if (shown.Count == 0)
            throw new PilotFailure($"{known[0].Node.Path} is hidden");

        // Several shown widgets may share a handler, so one that can be pressed as things stand is
        // preferred, and the first is the fallback to scroll to.
        var widget = shown.Find(IsInReach) ?? shown[0];
        if (!IsInReach(widget) && widget.Node.Parent?.GetInParents<ScrollView>() is { } list)
        {
            // The frame after revealing lets the new scroll position take effect before the
            // widget's centre is tested again.
            list.Reveal(widget);
            Game.RunFrame();
        }
        if (!IsInReach(widget))
        {
            var cover = Game.Host.Widgets.At(widget.ScreenCentre);
            throw new PilotFailure(
                $"{widget.Node.Path} is {(cover is null ? "off screen" : $"covered by {cover.Node.Path}")}"
            );
        }
        var centre = widget.ScreenCentre;
        Game.Send(new InputEvent.PointerDown(centre));
        Game.Send(new InputEvent.PointerUp(centre));
    }

    /// <summary>
    /// The widget hit at the centre counts if it lies within the wanted one, such as a label on a
    /// button, or if it is a button that contains the wanted one, since pressing a button's label
    /// presses the button.
    /// </summary>
    private bool IsInReach(Widget widget) =>
        Game.Host.Widgets.At(widget.ScreenCentre) is { } hit
        && (hit.Node.IsWithin(widget.Node) || (hit is Button && widget.Node.IsWithin(hit.Node)));
}
