namespace Trundale.Game.Garage;

/// <summary>
/// An older reward window's fixed words, in Russian on a Russian device and in English elsewhere. No screen of the
/// game carries it any longer; the text table serves the screens that do.
/// </summary>
public sealed class TranslateRewardWindowWords : Component
{
    public int plusMoney;
    public Label? labAO1;
    public Label? labAO2;
    public Label? labOpen;
    public Label? labTW1;
    public Label? labTW2;
    public Label? labOpen2;
    public Label? labVideo1;
    public Label? labVideo2;
    public Label? labOpen3;
    public Label? labPlusMoney;
    public Label? labPlusMoney2;
    public Label? labGood;
    public Label? labBad;

    /// <summary>The device's language.</summary>
    public SystemLanguage lang;

    protected override void OnStart()
    {
        plusMoney = RewardedSumKey.Read();
        lang = DeviceInfo.Language;
        var ru = lang == SystemLanguage.Russian;
        labAO1?.SetText(ru ? "Другие игры" : "Other games");
        labAO2?.SetText(ru ? "Взгляни на наши другие игры" : "Look at my games");
        labOpen?.SetText(ru ? "ОТКРЫТЬ" : "OPEN");
        labTW1?.SetText(ru ? "ВКонтакте" : "VK");
        labTW2?.SetText(ru ? "Подпишись на нашу группу в ВКонтакте" : "Subscribe in VK");
        labOpen2?.SetText(ru ? "ПОДПИСАТЬСЯ" : "subscribe");
        labVideo1?.SetText(ru ? "Видео" : "Video");
        labVideo2?.SetText(ru ? "Просмотрите видео и получите $" : "Show Video Ad and get $");
        labOpen3?.SetText(ru ? "СМОТРЕТЬ" : "WATCH");
        labPlusMoney?.SetText("+ " + plusMoney);
        labPlusMoney2?.SetText("+ " + plusMoney);
        labGood?.SetText(ru ? "Позравляем!\r\nВам начислено вознаграждение:" : "Congratulations!\r\nYour reward:");
        labBad?.SetText(
            ru
                ? "Чтобы получить вознаграждение, досмотрите видео полностью"
                : "To obtain the reward, watch entire Video Ad"
        );
    }
}
