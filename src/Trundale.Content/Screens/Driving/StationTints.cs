namespace Trundale.Content.Screens;

/// <summary>Lights the radio's button of the station that plays.</summary>
internal sealed class StationTints : Component
{
    public required RadioControl Radio { get; init; }
    public required Button[] Buttons { get; init; }

    protected override void OnFrame()
    {
        for (var i = 0; i < Buttons.Length; i++)
            Buttons[i].Color = Radio.TintOf(i) == Radio.activeButtonColor ? Theme.Selected : Theme.Control;
    }
}
