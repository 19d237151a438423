/*
 * Checks what survives when the game restarts on the same folder: values, a damaged store, a write
 * that fails, and the log. The action handed to Restart runs after the old game has saved and
 * before the new one loads, which is how the tests tamper with the files.
 */
using System.Globalization;

namespace Trundale.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly TestHost host = new();

    private string StorePath => host.Folder.File("preferences.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryKindOfValueSurvivesARestartUnderAnotherCulture()
    {
        // German writes a decimal comma, so a value saved by the current culture would be misread
        // after the switch.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Prefs.SetFloat("fuel", 1234.5f);
        Prefs.SetFloats("dents", [0.1f, float.NaN]);
        Prefs.SetInts("buses", [1, -2]);
        Prefs.SetString("sign", "Вокзал \"1\"\n");
        host.Restart(() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture);

        Assert.Equal(1234.5f, Prefs.GetFloat("fuel"));
        Assert.Equal([0.1f, float.NaN], Prefs.GetFloats("dents"));
        Assert.Equal([1, -2], Prefs.GetInts("buses", 14));
        Assert.Equal("Вокзал \"1\"\n", Prefs.GetString("sign"));
        // A key held as a string is no int, so the default comes back.
        Assert.Equal(7, Prefs.GetInt("sign", 7));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\n  \"ints\": {\n    \"money\": 2")]
    [InlineData("\0\u0001garbage")]
    [InlineData("{}")]
    [InlineData("null")]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damage)
    {
        Prefs.SetInt("money", 100);
        // The first restart saves the good file and the next leaves a backup of it; the damage
        // then hits only the main file.
        host.Restart();
        host.Restart(() => File.WriteAllText(StorePath, damage));

        Assert.Equal(100, Prefs.GetInt("money"));
        Assert.Contains(host.Lines, line => line.Contains("restored from the backup"));
        host.Restart();
        Assert.Equal(damage, File.ReadAllText($"{StorePath}.damaged-1"));
    }

    [Fact]
    public void ADiskThatRefusesIsReportedAndLosesNothingOld()
    {
        Prefs.SetInt("money", 100);
        // A directory under the temporary file's name makes the write fail.
        host.Restart(() => Directory.CreateDirectory($"{StorePath}.tmp"));
        Prefs.SetInt("money", 200);
        host.Restart(() => Directory.Delete($"{StorePath}.tmp"));

        host.ExpectError("could not be saved");
        Assert.Equal(100, Prefs.GetInt("money"));
    }

    [Fact]
    public void ASecondGameOnTheFolderIsRefused() =>
        Assert.Throws<DataFolderInUseException>(() => new DataFolder(host.Folder.Path));

    [Fact]
    public void TheLogIsPlainTextOfBoundedSize()
    {
        var path = host.Folder.File("small.log");
        using (new LogFile(path, maxBytes: 500))
        {
            for (var i = 0; i < 100; i++)
                Log.Info($"<b>Depot</b>: <i>line</i> {i}");
        }
        // Disposing the log first closes the file. The tags are gone from the text.
        Assert.EndsWith("Depot: line 99", File.ReadLines(path).Last());
        Assert.InRange(new FileInfo(path).Length + new FileInfo($"{path}.old").Length, 500, 1200);
    }
}
