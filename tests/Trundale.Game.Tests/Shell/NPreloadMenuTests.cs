/*
 * Checks the loading text: progress is limited to 0 to 1 and rounded, so 0.456 gives 46, and NaN,
 * which an ordinary clamp lets through, shows as 0.
 */
namespace Trundale.Tests;

public sealed class NPreloadMenuTests
{
    [Theory]
    [InlineData(-0.5f, "0 %")]
    [InlineData(0f, "0 %")]
    [InlineData(0.456f, "46 %")]
    [InlineData(1f, "100 %")]
    [InlineData(1.7f, "100 %")]
    [InlineData(float.NaN, "0 %")]
    public void TheLoadingPercentageIsAWholeNumberUpToAHundred(float progress, string shown) =>
        Assert.Equal(shown, NPreloadMenu.FormatProgress(progress));
}
