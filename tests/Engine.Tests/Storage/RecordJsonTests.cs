/*
 * Pins the JSON that RecordJson makes of an object's state, and that unfit text fails with
 * InvalidDataException.
 */
namespace Zorvane.Tests.EngineTests;

public sealed class RecordJsonTests
{
    [Fact]
    public void A_record_keeps_its_field_names_and_order_and_any_text_in_seven_bits()
    {
        string json = RecordJson.Write(new Entry("é\"<😀", new Vector2(0.1f, float.PositiveInfinity)));

        // The base class's field comes first. The emoji becomes two escapes, one for each UTF-16
        // half, and infinity is quoted because JSON has no such number.
        Assert.Equal("""{"m_Version":3,"m_Key":"\u00e9\"<\uD83D\uDE00","Place":{"X":0.1,"Y":"Infinity"}}""", json);
        Assert.Equal(json, RecordJson.Write(RecordJson.Read<Entry>(json)));
    }

    /// <summary>
    /// Text that breaks off, an array where a string belongs, and a bare number.
    /// </summary>
    [Theory]
    [InlineData("""{"m_Key":"cut o""")]
    [InlineData("""{"m_Key":[]}""")]
    [InlineData("7")]
    public void Text_that_is_no_such_record_is_refused(string json) =>
        Assert.Throws<InvalidDataException>(() => RecordJson.Read<Entry>(json));

    private abstract class Versioned
    {
        private readonly int m_Version = 3;

        public int Version => m_Version;
    }

    private sealed class Entry(string key, Vector2 place) : Versioned
    {
        private readonly string m_Key = key;

        public string Key => m_Key;
        public Vector2 Place { get; } = place;
    }
}
