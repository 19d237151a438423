/*
 * Plays one client's run against an in-memory room service and then lets the link go silent, to
 * check that the player ends in the menu with a message and saved earnings. The test joins a room,
 * loads the town, adds money and cuts the link. From then on CuttableLink drops what is sent and
 * reports a single lost connection. The menu scene hands its NMenu to the test through a callback,
 * which is how the test reaches the message node.
 */
using System.Diagnostics.CodeAnalysis;
using Trundale.Rooms.Links;
using Trundale.Rooms.Protocol;
using Trundale.Rooms.Service;

namespace Trundale.Tests.Online;

public sealed class LostServiceTests
{
    [Fact]
    public void LosingTheServiceInARoomLeadsToTheMenuWithAMessageAndTheEarningsSaved()
    {
        var service = new RoomService(new ServiceSettings(), static () => Time.UnscaledElapsed + 1000);
        CuttableLink? link = null;
        NMenu? menu = null;
        var content = new GameContent(
            [
                new(0, "start", () => [1f]),
                new(1, "menu", () => Menu(found => menu = found)),
                new(2, "town", () => Town()),
            ],
            new ResourceCatalog()
        );
        // Dialling stores the new link in the captured variable, so Cut below acts on the link
        // that was dialled last.
        using var game = new TestHost(content, options => options with { Dial = _ => link = new(service) });
        game.RunUntil(() => Scene.Name == "start", withinSeconds: 1);
        Net.Connect();
        game.RunFrames();
        Net.JoinOrCreateRoom("Depot", ScriptedPeer.OpenRoom);
        game.RunUntil(() => Net.InRoom, withinSeconds: 1);
        Net.LoadScene("town");
        game.RunUntil(() => Scene.Name == "town", withinSeconds: 1);
        // Read before AddMoney, which changes the same sum; read afterwards it would be 500 too
        // high.
        var earned = SaveManager.data.money + 500;
        SaveManager.data.AddMoney(500);

        link!.Cut();
        // The scene's iterator fills menu, so the scene name alone does not prove that there is a
        // menu to look at.
        game.RunUntil(() => Scene.Name == "menu" && menu is not null, withinSeconds: 2);
        game.RunFrames(2);
        Assert.True(menu!.W_OnlineMessage!.IsActiveSelf);
        Assert.Null(OnlineNotice.Take());
        Assert.Equal(earned, Prefs.GetInt("money"));
    }

    private static IEnumerable<float> Town()
    {
        new Node("Room").Add<RoomController>();
        yield return 1;
    }

    private static IEnumerable<float> Menu(Action<NMenu> found)
    {
        var message = new Node("Message");
        // Starts hidden, so that finding it active means it was shown.
        message.SetActive(false);
        var menu = new Node("Menu").Add(new NMenu { W_OnlineMessage = message });
        found(menu);
        yield return 1;
    }

    /// <summary>A link to the service that can be lost, as a pulled cable loses it.</summary>
    private sealed class CuttableLink(RoomService service) : IServiceLink
    {
        private readonly MemoryLink inner = new(service);
        private bool isCut;
        private bool hasSaid;

        public void Cut() => isCut = true;

        public void Send(ClientMessage message)
        {
            if (!isCut)
                inner.Send(message);
        }

        public bool TryReceive([NotNullWhen(true)] out ServiceMessage? message)
        {
            if (!isCut)
                return inner.TryReceive(out message);
            // The first call after the cut yields the Goodbye and true, later ones yield null and
            // false, so a loop that reads until false still ends.
            message = hasSaid ? null : new Goodbye(DisconnectCause.ConnectionLost);
            hasSaid = true;
            return message is not null;
        }

        public void Dispose() => inner.Dispose();
    }
}
