namespace Trundale.Platform.Widgets;

/// <summary>The top of a tree of widgets; it covers the window.</summary>
public sealed class Canvas : Widget
{
    /// <summary>The least room that screens may count on; a window of another shape has more along one side.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>Window pixels in a design unit.</summary>
    public static float Scale => MathF.Min(Screen.Size.Width / DesignSize.X, Screen.Size.Height / DesignSize.Y);

    /// <summary>A higher one lies on top.</summary>
    public int Order { get; init; }

    /// <summary>Called for every click of a button below it that is not silent.</summary>
    public Action? ClickSound { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Host.Current.Widgets.Add(this);
    }

    protected override void OnDisable() => Host.Current.Widgets.Remove(this);
}
