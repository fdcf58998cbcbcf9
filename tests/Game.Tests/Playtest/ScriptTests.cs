/*
 * Checks the script language itself: parsing, typed values, printed targets and failures. Play
 * runs a script, and the tests read the lines it left in Lines.
 */
namespace Emberhop.Game.Tests;

public class ScriptTests : PlayedTest
{
    [Theory]
    [InlineData("dance")]
    [InlineData("wait")]
    [InlineData("wait -1")]
    [InlineData("launch now")]
    [InlineData("hold W+Q 1")]
    [InlineData("start 7 1")]
    [InlineData("store coins {}")]
    [InlineData("tap Home..btn")]
    [InlineData("until event \"Hit the target")]
    public void A_bad_line_is_named_before_anything_runs(string line)
    {
        // Comment lines count too, so the bad line is the third. The empty Lines show that not
        // even the launch before it has run.
        Assert.StartsWith("Line 3 ", Assert.Throws<FormatException>(() => Play($"launch\n# fine so far\n{line}")).Message);
        Assert.Empty(Lines);
    }

    [Fact]
    public void Stored_values_keep_their_type_and_targets_print_as_json()
    {
        Play("""
            store USERDATA "{\"coin\":42,\"randomList\":[3]}"
            store "two words" 3.0
            launch
            print DataManager.userData.coin
            print DataManager[CurrentMode=LAVA].userData.randomList[0]
            print DataManager.Transform.Position
            print count DataManager
            quit
            print store "two words"
            print store nothing
            """);
        // The stored 3.0 keeps its decimal and can be read after the quit. A missing key has no
        // value, hence the "null" put in here.
        Assert.Equal(["42", "3", "[0,0,0]", "1", "3.0", "null"],
            Lines.Where(line => line.Kind == "value").Select(line => line.Value?.ToJsonString() ?? "null"));
    }

    [Fact]
    public void A_failure_is_reported_and_ends_the_script_unless_it_was_only_tried()
    {
        Assert.Throws<PlaytestFailure>(() => Play("""
            launch
            try tap Nothing
            until event Never within 0.5
            print count DataManager
            """));
        // The tried tap leaves no failed line, and the print after the failure is not reached.
        Assert.Equal(["until event Never within 0.5"], Seen("failed"));
        Assert.Empty(Seen("value"));
    }
}
