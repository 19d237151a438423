namespace Trundale.Game.Garage;

/// <summary>
/// The older not-enough-money window's fixed words (the odd name says "not enough, translated"), in Russian on a
/// Russian device and in English elsewhere. No screen of the game carries it any longer.
/// </summary>
public sealed class TransletedNeHvataet : Component
{
    public Label? labNeHvataet;
    public Label? labPlusMoney;
    public Label? labGettingMoney;

    /// <summary>The device's language.</summary>
    public SystemLanguage lang;

    public string part1 = "";
    public string part2 = "";
    public int plusMoney;

    protected override void OnStart()
    {
        plusMoney = RewardedSumKey.Read();
        lang = DeviceInfo.Language;
        var ru = lang == SystemLanguage.Russian;
        part1 = ru ? "Не хватает денег? Заработай " : "Not enough money? Earn ";
        part2 = ru ? "$, посмотрев видео." : "$ by watching video.";
        labNeHvataet?.SetText(part1 + plusMoney + part2);
        labPlusMoney?.SetText("+" + plusMoney + "$");
        labGettingMoney?.SetText(plusMoney + "$");
    }
}
