/*
 * Runs the engine's key-value store against a real temporary folder and checks what reaches the
 * disk. The constructor launches the engine on that folder and Relaunch starts it again on the
 * same one, so a test can write, restart and read back. Between those steps the tests damage,
 * block or lock files by hand.
 */
namespace Emberhop.Engine.Tests;

public sealed class StoreTests : EngineTest
{
    readonly TemporaryFolder folder = new();

    public StoreTests() => Relaunch();

    void Relaunch() => Launch(new() { DataFolder = folder.Path });

    public override void Dispose()
    {
        // The engine goes first, so that it no longer uses the folder when the folder is removed.
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Values_keep_their_types_across_a_restart()
    {
        Store.SetInt("int", 3);
        Store.SetFloat("float", 3);
        Store.SetString("text", "3 \"é\"");
        Relaunch();
        Assert.Equal((3, 3f, "3 \"é\""), (Store.GetInt("int"), Store.GetFloat("float"), Store.GetString("text")));
        // A value read as another type counts as absent, so the caller's default comes back.
        Assert.Equal((-1, -1f, "none"), (Store.GetInt("float", -1), Store.GetFloat("text", -1), Store.GetString("int", "none")));
    }

    [Fact]
    public void A_value_that_changes_every_tick_is_written_once_a_second()
    {
        for (int tick = 1; tick <= 60; tick++)
        {
            Store.SetInt("tick", tick);
            Assert.False(File.Exists(folder["store.json"]));
            Tick();
        }
        Store.Flush();
        Assert.Equal("""{"tick":60}""", File.ReadAllText(folder["store.json"]));
        // A second write would have kept the first file under this name, so its absence shows that
        // the ticks and the flush wrote only once.
        Assert.False(File.Exists(folder["store.previous.json"]));
    }

    [Theory]
    [InlineData("""{"coins":""")]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"coins":{}}""")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_is_used(string damage)
    {
        Store.SetInt("coins", 1);
        Store.Flush();
        Store.SetInt("coins", 2);
        // Quitting writes 2 and keeps the file with 1 as the previous one, which the next launch
        // must fall back to.
        App.Quit();
        File.WriteAllText(folder["store.json"], damage);

        Relaunch();
        Assert.Equal(1, Store.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(folder["store.json.damaged-1"]));
    }

    [Fact]
    public void A_failing_write_spares_the_old_file_is_reported_once_and_is_tried_again()
    {
        Store.SetInt("coins", 1);
        Store.Flush();
        // A folder in the temporary file's place makes the write fail before store.json is
        // touched.
        Directory.CreateDirectory(folder["store.tmp"]);
        Store.SetInt("coins", 2);
        Store.Flush();
        Store.Flush();
        Assert.Single(TakeLog(LogLevel.Error));
        Assert.Equal("""{"coins":1}""", File.ReadAllText(folder["store.json"]));

        Directory.Delete(folder["store.tmp"]);
        // No value is set again here: the failed change has stayed pending.
        Store.Flush();
        Assert.Equal("""{"coins":2}""", File.ReadAllText(folder["store.json"]));
    }

    [Fact]
    public void A_folder_that_another_copy_uses_is_refused()
    {
        App.Quit();
        using var otherCopy = new FileStream(folder["lock"], FileMode.Open, FileAccess.Read, FileShare.None);
        Assert.Contains("Another copy", Assert.Throws<DataFolderException>(Relaunch).Message);
    }

    [Fact]
    public void A_bounded_file_keeps_its_newest_lines()
    {
        using (var file = new BoundedFile(folder["lines"], limit: 20))
        {
            for (int line = 100; line < 200; line++) file.Append($"{line}!!");
            file.Append("last");
        }
        // A line takes 6 or 7 bytes with its ending, so the file reaches the limit at 24 or 21
        // bytes and is then set aside.
        Assert.InRange(new FileInfo(folder["lines.old"]).Length, 20, 30);
        Assert.Equal("last", File.ReadLines(folder["lines"]).Last());
    }
}
