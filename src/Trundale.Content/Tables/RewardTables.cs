namespace Trundale.Content.Tables;

/// <summary>The designers' tables of the menus' rewards, read once.</summary>
public static class RewardTables
{
    public static DailyLoginData DailyLogin { get; } = Assets.ReadTable<DailyLoginData>("tables/daily-login.json");
}
