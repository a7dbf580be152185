using System.Text;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Kiln.Platform;

/// <summary>Turns YAML text into nodes that remember their lines.</summary>
sealed class YamlParser(IParser parser, string shownName)
{
    const int DeepestNesting = 200;

    /// <summary>
    /// Nodes that a file may stand for once its aliases are written out. The largest of the game's comes to a few
    /// thousand; a few lines of aliases of aliases can come to billions, and take as many steps to read.
    /// </summary>
    const long MostNodes = 100_000;

    [ProcessWide]
    static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly Dictionary<AnchorName, (ContentNode Node, long Size)> anchors = [];

    /// <summary>The nodes read so far, each alias counted as all that it stands for.</summary>
    long nodes;

    public static ContentNode Parse(string file, string shownName)
    {
        var parser = new Parser(new StringReader(Text(File.ReadAllBytes(file), shownName)));
        try
        {
            return new YamlParser(parser, shownName).ReadDocument();
        }
        catch (YamlException error)
        {
            throw new ContentException($"{shownName}:{error.Start.Line}: {error.Message}");
        }
        catch (Exception error) when (error is InvalidOperationException or EndOfStreamException)
        {
            // The scanner gives up in these ways on some unclosed brackets and missing keys.
            throw new ContentException($"{shownName}:{parser.Current?.End.Line ?? 1}: this is not well-formed YAML");
        }
    }

    /// <summary>The text of a file in UTF-8. Another byte would show as a blank where a letter was meant.</summary>
    static string Text(byte[] bytes, string shownName)
    {
        int start = bytes.AsSpan().StartsWith(Strict.Preamble) ? Strict.Preamble.Length : 0;
        try
        {
            return Strict.GetString(bytes, start, bytes.Length - start);
        }
        catch (DecoderFallbackException error)
        {
            int before = Math.Clamp(start + error.Index, 0, bytes.Length);
            int line = bytes.AsSpan(0, before).Count((byte)'\n') + 1;
            string value = error.BytesUnknown is [byte first, ..] ? $"0x{first:x2}" : "a byte";
            throw new ContentException($"{shownName}:{line}: byte {value} is not UTF-8; save the file as UTF-8");
        }
    }

    ContentNode ReadDocument()
    {
        parser.Consume<StreamStart>();
        if (!parser.TryConsume<DocumentStart>(out _)) throw new ContentException($"{shownName}:1: the file is empty");
        ContentNode root = ReadNode(depth: 0);
        parser.Consume<DocumentEnd>();
        parser.Consume<StreamEnd>();
        return root;
    }

    ContentNode ReadNode(int depth)
    {
        ParsingEvent start = parser.Consume<ParsingEvent>();
        var node = new ContentNode(shownName, (int)start.Start.Line);
        if (depth > DeepestNesting) throw node.Fault("this is nested too deeply");
        long before = nodes;
        if (start is AnchorAlias alias) return Expand(alias, node);

        nodes++;
        node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => node,
            Scalar scalar => node with { Value = scalar.Value },
            SequenceStart => node with { Value = ReadItems(depth + 1) },
            _ => node with { Value = ReadEntries(depth + 1) },
        };
        if (start is NodeEvent { Anchor.IsEmpty: false } anchored) anchors[anchored.Anchor] = (node, nodes - before);
        return node;
    }

    ContentNode Expand(AnchorAlias alias, ContentNode at)
    {
        if (!anchors.TryGetValue(alias.Value, out (ContentNode Node, long Size) anchored))
            throw at.Fault($"unknown alias {alias.Value}");
        nodes += anchored.Size;
        if (nodes > MostNodes)
            throw at.Fault($"the aliases stand for more than {MostNodes} values, which is more than any file needs");
        return anchored.Node;
    }

    ContentNode[] ReadItems(int depth)
    {
        List<ContentNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(ReadNode(depth));
        return [.. items];
    }

    (ContentNode, ContentNode)[] ReadEntries(int depth)
    {
        List<(ContentNode Key, ContentNode Value)> entries = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            ContentNode key = ReadNode(depth);
            if (entries.Exists(entry => entry.Key.Text == key.Text)) throw key.Fault($"'{key.Text}' is given twice");
            entries.Add((key, ReadNode(depth)));
        }
        return [.. entries];
    }
}
