namespace Zarelle.Platform.Tests;

public class RecordJsonTests
{
    sealed class Saved
    {
        public int count = 7;
        public string name = "";
    }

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
        Assert.True(RecordJson.TryParse(" {\"name\":12} ", out Saved? record));
        Assert.Equal((7, "12"), (record.count, record.name));
    }

    [Fact]
    public void The_rehearsal_at_launch_reads_and_writes_its_sample() => RecordJson.Rehearse();
}
