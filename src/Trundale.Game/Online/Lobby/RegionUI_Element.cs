using System.Globalization;

namespace Trundale.Game.Online;

/// <summary>One region button of the region window, coloured by its ping: green, yellow from 100 ms, red from 200 ms.</summary>
public sealed class RegionUI_Element : Component
{
    /// <summary>The ping of a region that did not answer.</summary>
    public const int NoAnswer = -1;

    public const int SlowPing = 100;
    public const int BadPing = 200;

    public static readonly Color Fast = new(0, 1, 0);
    public static readonly Color Slow = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color Bad = new(1, 0, 0);
    public static readonly Color Silent = new(0.5f, 0.5f, 0.5f);

    public string RegionCode = "";

    /// <summary>The dot that takes the ping's colour.</summary>
    public Sprite? PingSprite;

    public Label? PingLabel;
    public Label? CodeLabel;
    public CurrentRegionIcon? Icon;

    /// <summary>Tinted while this is the region in use.</summary>
    public Button? Face;

    public Color ChosenColor = Color.White;
    public Color RestColor = Color.White;

    private int _ping = 400;
    private bool hasShown;

    public int Ping => _ping;

    /// <summary>Also true before the first ping has been shown, so that even a first 400 ms gets its colour.</summary>
    public bool IsPingWasChanged(int ping) => ping != _ping || !hasShown;

    public void UpdateUI(int ping)
    {
        (_ping, hasShown) = (ping, true);
        if (PingSprite is not null)
            PingSprite.Color = ColourOf(ping).WithAlpha(PingSprite.Color.A);
        PingLabel?.SetText(ping == NoAnswer ? "—" : ping.ToString(CultureInfo.InvariantCulture) + " ms");
    }

    public static Color ColourOf(int ping) =>
        ping switch
        {
            NoAnswer => Silent,
            >= BadPing => Bad,
            >= SlowPing => Slow,
            _ => Fast,
        };

    /// <summary>Labels the button for a listed region and binds it to the lobby.</summary>
    public void Show(string code, LobbyManager lobby)
    {
        RegionCode = code;
        CodeLabel?.SetText(code.ToUpperInvariant());
        Icon?.UpdateRegionIcon(code);
        Face?.OnClick(lobby.ChooseRegion_Click, code);
    }

    public void SetChosen(bool isChosen) => Face?.Color = isChosen ? ChosenColor : RestColor;

    protected override void OnCreate() => PingSprite ??= Node.Get<Sprite>();
}
