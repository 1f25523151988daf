/*
 * Checks how RecordJson refuses unusable text, fills in what a record leaves out, and gets its
 * compiling done ahead of time.
 */
namespace Zarelle.Platform.Tests;

public class RecordJsonTests
{
    sealed class Saved
    {
        public int count = 7;
        public string name = "";
    }

    /// <summary>
    /// The JSON word null is sound JSON but still yields no record, so it is refused like blank or
    /// cut-off text.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(" \t\r\n")]
    [InlineData("{\"count\":")]
    [InlineData("null")]
    public void Text_that_holds_no_record_is_refused(string? text)
    {
        Assert.False(RecordJson.TryParse(text, out Saved? record));
        Assert.Null(record);
    }

    [Fact]
    public void A_record_is_read_with_its_defaults_kept_for_what_is_missing()
    {
        // The count is missing and keeps its initial 7, while a number given for a string field is
        // taken as its text.
        Assert.True(RecordJson.TryParse(" {\"name\":12} ", out Saved? record));
        Assert.Equal((7, "12"), (record.count, record.name));
    }

    [Fact]
    public void The_rehearsal_at_launch_reads_and_writes_its_sample() => RecordJson.Rehearse();

    enum Shade { Pale, Deep }

    sealed class Tinted
    {
#pragma warning disable CS0649 // Only ever read into.
        public Shade shade;
#pragma warning restore CS0649
    }

    [Fact]
    public void A_rehearsed_kind_of_record_is_read_later_with_nothing_left_to_compile()
    {
        // Reading an enum compiles code of its own, which writing one does not.
        RecordJson.Rehearse(typeof(Tinted));
        // Counting this thread alone keeps tests that run at the same time from disturbing the
        // result. Only the read may stand between the two counts, or something else's compiling
        // would be blamed on it.
        var before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var read = RecordJson.Parse<Tinted>("""{"shade":1}""");
        Assert.Equal(before, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(Shade.Deep, read.shade);
    }
}
