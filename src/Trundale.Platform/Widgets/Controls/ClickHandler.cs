namespace Trundale.Platform.Widgets;

/// <summary>What a button calls, under the method's name so that scripts can find the button by it.</summary>
public sealed record ClickHandler(string Name, object? Argument, Action Invoke)
{
    public static ClickHandler Of(Action method) => new(method.Method.Name, null, method);

    public static ClickHandler Of<T>(Action<T> method, T argument) =>
        new(method.Method.Name, argument, () => method(argument));
}
