/*
 * Parses one YAML document by recursive descent over the events of YamlDotNet. ParseNode consumes
 * a node's first event and, for a list or map, its children up to the matching end event, so each
 * call leaves the parser just behind its node. Anchors are remembered across the whole document,
 * and syntax errors leave as content faults with their position in the file.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Orvane.Engine.Content;

/// <summary>Turns the text of one file into nodes, putting each <c>$constant</c>'s value in its place.</summary>
internal sealed class YamlParser(string file, string text, Func<string, ContentNode?> findConstant)
{
    private readonly Parser _parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];

    public ContentNode Parse()
    {
        try
        {
            _parser.Consume<StreamStart>();
            // Empty text has no document start and gives a null node at the first position.
            return _parser.TryConsume<DocumentStart>(out _) ? ParseNode() : new ContentNode(null, file, 1, 1);
        }
        catch (YamlException exception)
        {
            throw At(exception.Start, null).Fault(exception.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up this way on some unclosed brackets.
            throw At(_parser.Current?.End ?? Mark.Empty, null).Fault("this is not well-formed YAML");
        }
    }

    private ContentNode ParseNode()
    {
        if (_parser.TryConsume<AnchorAlias>(out var alias))
        {
            return _anchors.GetValueOrDefault(alias.Value)
                ?? throw At(alias.Start, null).Fault($"no anchor '{alias.Value}'");
        }

        var start = _parser.Consume<NodeEvent>();
        var node = start switch
        {
            Scalar scalar => ParseScalar(scalar),
            SequenceStart => At(start.Start, ParseItems()),
            _ => At(start.Start, ParseEntries()),
        };

        // Noted once the node is complete, so an alias cannot reach the node it stands in. A
        // repeated anchor replaces the earlier one.
        if (!start.Anchor.IsEmpty)
            _anchors[start.Anchor] = node;

        return node;
    }

    /// <summary>
    /// Only plain scalars are special: a quoted "null" or "$speed" stays text. A constant takes on
    /// the position where it is used. An unknown one does not throw here; its fault becomes the
    /// node's value and parsing goes on.
    /// </summary>
    private ContentNode ParseScalar(Scalar scalar) => scalar switch
    {
        { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => At(scalar.Start, null),
        { Style: ScalarStyle.Plain, Value: ['$', .. var name] } =>
            findConstant(name)?.MovedTo(file, scalar.Start.Line, scalar.Start.Column)
            ?? At(scalar.Start, At(scalar.Start, null).Fault($"no constant '{name}'")),
        _ => At(scalar.Start, scalar.Value),
    };

    private List<ContentNode> ParseItems()
    {
        List<ContentNode> items = [];
        while (!_parser.TryConsume<SequenceEnd>(out _))
            items.Add(ParseNode());

        return items;
    }

    private List<(ContentNode, ContentNode)> ParseEntries()
    {
        List<(ContentNode, ContentNode)> entries = [];
        HashSet<string> keys = [];
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = ParseNode();
            // Checked before the value is parsed, so the fault points at the second key.
            if (!keys.Add(key.Text))
                throw key.Fault($"'{key.Text}' is given twice");

            entries.Add((key, ParseNode()));
        }

        return entries;
    }

    private ContentNode At(Mark mark, object? value) => new(value, file, mark.Line, mark.Column);
}
