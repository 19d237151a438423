using System.Runtime.CompilerServices;

namespace Trundale.Tests;

public sealed class TownMemoryTests
{
    /// <summary>
    /// Back in the menu, nothing holds on to the town that was left: not its people, its traffic or its physics, which
    /// a cache that outlives scenes could otherwise keep whole, trip after trip.
    /// </summary>
    [Fact]
    public void ATownLeftForTheMenuCanBeFreed()
    {
        using var play = new Playthrough();
        play.EnterTown();
        play.Do("wait 3");
        var town = Remember(Scene.Roots);
        Assert.NotEmpty(town);

        play.Do(
            """
            click OpenPauseWindowButton_Click
            click OnMenuButton_Click
            until NMenu.State == "Normal" 60
            wait 1
            """
        );
        for (var i = 0; i < 3; i++)
        {
            GC.Collect(2, GCCollectionMode.Forced, blocking: true);
            GC.WaitForPendingFinalizers();
        }
        var kept = town.Where(node => node.TryGetTarget(out _)).Count();
        Assert.True(kept == 0, $"{kept} of the town's {town.Count} top nodes are still held.");
    }

    // Apart, so that no reference to the nodes stays on this frame's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference<Node>> Remember(IEnumerable<Node> roots) =>
        [.. roots.Where(root => !root.SurvivesLoads).Select(root => new WeakReference<Node>(root))];
}
