/*
 * Parses UTF-8 JSON into a tree of nodes in one forward pass. Parse advances the reader to the
 * first token, ReadValue turns the current token into a node, and ReadMembers and ReadItems call
 * it again for inner values, each stopping on its own closing token. Here finds line and column by
 * counting newlines up to the current token, so places must be asked for in the order of the text.
 */
using System.Text;
using System.Text.Json;

namespace Zorvane.Engine;

/// <summary>Turns JSON, with comments and trailing commas allowed, into nodes that know their line and column.</summary>
internal ref struct ContentParser(ReadOnlySpan<byte> bytes, string file)
{
    private readonly ReadOnlySpan<byte> m_Bytes = bytes;
    private Utf8JsonReader m_Json = new(
        bytes,
        new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
    );
    /// <summary>
    /// The offset up to which newlines have been counted. It only grows, so the bytes are scanned
    /// once for the whole parse.
    /// </summary>
    private int m_Counted;
    private int m_Line = 1;
    private int m_LineStart;

    public static ContentNode Parse(string json) => Parse(Encoding.UTF8.GetBytes(json), "(text)");

    public static ContentNode Parse(ReadOnlySpan<byte> bytes, string file)
    {
        // The reader does not accept a byte order mark, so it is cut off first, and offsets count
        // from the byte after it.
        ContentParser parser = new(
            bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes,
            file
        );
        try
        {
            parser.m_Json.Read();
            ContentNode root = parser.ReadValue("");
            // Reading on is what reports anything written after the value.
            parser.m_Json.Read();
            return root;
        }
        catch (JsonException failure)
        {
            // The reader's own words for a file with nothing in it speak of its buffers, not of the file.
            string problem = parser.m_Bytes.Trim(" \t\r\n"u8).IsEmpty
                ? "The file is empty."
                : failure.Message.Split(" LineNumber:")[0];
            // The exception counts lines and bytes from zero, so a failure at 0 and 4 is reported
            // as 1:5.
            throw new ContentException(
                $"This is not valid JSON. {problem}",
                $"{file}:{failure.LineNumber + 1}:{failure.BytePositionInLine + 1}"
            );
        }
        catch (InvalidOperationException)
        {
            // GetString throws this for bytes that do not decode, and the reader still stands on
            // that token, so Here gives its place.
            throw parser.Here(NodeKind.Text, "").Error("This text is not valid UTF-8.");
        }
    }

    /// <summary>
    /// Here runs before the inner values are read, so a list or object gets the place of its
    /// opening bracket.
    /// </summary>
    private ContentNode ReadValue(string key) =>
        m_Json.TokenType switch
        {
            JsonTokenType.StartObject => Here(NodeKind.Object, key) with { Items = ReadMembers() },
            JsonTokenType.StartArray => Here(NodeKind.List, key) with { Items = ReadItems() },
            JsonTokenType.String => Here(NodeKind.Text, key) with { Literal = m_Json.GetString()! },
            JsonTokenType.Number => Spelt(NodeKind.Number, key),
            JsonTokenType.True or JsonTokenType.False => Spelt(NodeKind.Flag, key),
            _ => Spelt(NodeKind.Null, key),
        };

    private List<ContentNode> ReadMembers()
    {
        List<ContentNode> members = [];
        while (m_Json.Read() && m_Json.TokenType != JsonTokenType.EndObject)
        {
            string key = m_Json.GetString()!;
            // Checked while the reader is still on the key, so the error points there and not at
            // the value.
            if (members.Exists(member => member.Key == key))
                throw Here(NodeKind.Text, key).Error($"'{key}' is written twice in one object.");
            m_Json.Read();
            members.Add(ReadValue(key));
        }
        return members;
    }

    private List<ContentNode> ReadItems()
    {
        List<ContentNode> items = [];
        while (m_Json.Read() && m_Json.TokenType != JsonTokenType.EndArray)
            items.Add(ReadValue(""));
        return items;
    }

    private ContentNode Spelt(NodeKind kind, string key) =>
        Here(kind, key) with
        {
            Literal = Encoding.UTF8.GetString(m_Json.ValueSpan),
        };

    private ContentNode Here(NodeKind kind, string key)
    {
        for (; m_Counted < m_Json.TokenStartIndex; m_Counted++)
        {
            if (m_Bytes[m_Counted] == '\n')
                (m_Line, m_LineStart) = (m_Line + 1, m_Counted + 1);
        }
        return new ContentNode(kind, file, m_Line, m_Counted - m_LineStart + 1) { Key = key };
    }
}
