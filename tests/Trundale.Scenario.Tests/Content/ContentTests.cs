/*
 * Walks the game's catalogue of scenes and resources and runs what it finds for a short time, so
 * new content is covered without a change here. Scenes are loaded one after another in a single
 * TestHost, while templates are spawned one at a time in a town entered through Playthrough.
 */
using Trundale.Content;

namespace Trundale.Tests;

/// <summary>Everything the game ships is read, built and run once; a fault fails with the name of what is wrong.</summary>
public sealed class ContentTests
{
    private const float SecondsInEachScene = 2;
    private const float SecondsForEachTemplate = 1;

    [Fact]
    public void EverySceneLoadsAndRunsWithoutAnError()
    {
        using var host = new TestHost(TrundaleContent.Game);
        foreach (var scene in TrundaleContent.Game.Scenes)
        {
            Scene.Load(scene.BuildIndex);
            // Waits for the scene index to change before counting the run time, so the two seconds
            // belong to the new scene.
            host.RunUntil(() => Scene.BuildIndex == scene.BuildIndex, 60);
            host.RunSeconds(SecondsInEachScene);
            Assert.True(host.Lines.TrueForAll(line => !line.Contains("could not be built")), scene.Name);
            AssertEveryTextIsKnown(scene.Name);
        }
    }

    /// <summary>
    /// Finds missing texts in two ways: by keys absent from the table, and by labels already
    /// showing "String not found". Hidden labels count too. The message names at most eight, though
    /// a single one fails.
    /// </summary>
    private static void AssertEveryTextIsKnown(string scene)
    {
        var unknown = Scene
            .FindAll<LocalizedUILabel>(includeHidden: true)
            .Where(label => !Localizator.strings.ContainsKey(label.Key))
            .Select(label => $"{label.Node.Path}: \"{label.Key}\"")
            .Concat(
                Scene
                    .FindAll<Label>(includeHidden: true)
                    .Where(label => label.Text.Contains("String not found", StringComparison.Ordinal))
                    .Select(label => label.Node.Path)
            )
            .ToList();
        Assert.True(
            unknown.Count == 0,
            $"{scene} shows texts that the table lacks: {string.Join(", ", unknown.Take(8))}"
        );
    }

    /// <summary>In the town, where every template may be put: cars need its hub, people its pavements.</summary>
    [Fact]
    public void EveryResourceLoadsAndEveryTemplateSpawnsRunsAndGoes()
    {
        using var play = new Playthrough();
        play.EnterTown();
        var where = MobileController.Current.player!.Position + new Vector3(0, 1, 0);
        foreach (var path in Resources.Catalog.PathsOf<object>())
        {
            var resource = Resources.Find<object>(path);
            Assert.True(resource is not null, $"The resource \"{path}\" is empty.");
            // Other resources need only load; just templates can be put into the world.
            if (resource is not Template template)
                continue;
            var node = template.Instantiate(where + new Vector3(0, 0, 30), Quaternion.Identity);
            play.Do($"wait {SecondsForEachTemplate}");
            node.Destroy();
            // Lets the game run briefly after Destroy, so the removal has time to take effect
            // before it is checked.
            play.Do("wait 0.05");
            Assert.False(node.IsAlive(), path);
        }
    }
}
