/*
 * Gives the label a random tip key at start, which it keeps for later updates.
 */
namespace Trundale.Game.Shell;

public sealed class RandomLoadingTip : Component
{
    private const int TipCount = 3;

    public required LocalizedUILabel L_LoadingTip;

    protected override void OnStart() => L_LoadingTip.UpdateLabel($"Tips_{Rng.Range(1, TipCount + 1)}");
}
