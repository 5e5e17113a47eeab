/*
 * Builds trees of scene objects in two passes. First Create makes each object and Apply lays its
 * templates, own values, components and children over it, while the component nodes are only
 * queued. Then ReadComponents attaches required components and fills the queued ones, with a scope
 * that can find the finished objects. The entry methods run both passes, and the tables filled by
 * the first pass are read by the second. The queues are not emptied afterwards, so each build
 * needs a builder of its own.
 */
using System.Reflection;

namespace Zorvane.Engine;

/// <summary>
/// Builds dormant scene objects from content. All objects and components exist before any field is read, so references
/// can point forwards. A template is applied to an object first, and what the user of the template wrote goes over it.
/// </summary>
internal sealed class HierarchyBuilder(ContentReader reader)
{
    public const string OBJECTS = "objects";

    /// <summary>
    /// Counted over the whole builder, so a repeat inside a repeat is held too: 1,000 times 1,000
    /// stops here, not at a million.
    /// </summary>
    private const int MOST_OBJECTS = 200_000;

    /// <summary>
    /// AllowOnly rejects whatever is not listed, so a new key has to be added here as well as read
    /// below.
    /// </summary>
    private static readonly string[] s_Keys =
    [
        "name",
        "template",
        "active",
        "tag",
        "layer",
        "position",
        "rotation",
        "scale",
        "repeat",
        "components",
        "children",
    ];

    /// <summary>
    /// One component may stand here several times, with its template's node before the node of the
    /// template's user. Filling in this order lets the user's values win.
    /// </summary>
    private readonly List<(Component Component, ContentNode Node)> m_Unread = [];
    private readonly List<(SceneObject Object, ContentNode Node)> m_Objects = [];
    private readonly Dictionary<SceneObject, ContentNode> m_Origins = [];
    /// <summary>
    /// The key that a component was written with, by which a later layer picks it out among others
    /// of its type.
    /// </summary>
    private readonly Dictionary<Component, string> m_ComponentKeys = [];
    /// <summary>
    /// The files being applied right now, from the outermost inwards. Meeting one of them again
    /// means a ring.
    /// </summary>
    private readonly List<string> m_OpenTemplates = [];
    private readonly HashSet<(SceneObject Object, string File)> m_AppliedTemplates = [];

    public IReadOnlyList<SceneObject> BuildScene(ContentNode document)
    {
        document.AllowOnly(OBJECTS);
        return Build((document.Find(OBJECTS) ?? throw document.Error("A scene lists its \"objects\".")).AsList(), []);
    }

    /// <param name="neighbours">Objects that exist already and may be referred to.</param>
    public IReadOnlyList<SceneObject> Build(IReadOnlyList<ContentNode> nodes, IReadOnlyList<SceneObject> neighbours)
    {
        // The neighbours only widen the scope for references; nothing is created or read for them
        // here.
        List<SceneObject> roots = [.. nodes.SelectMany(node => CreateAll(node, null))];
        ReadComponents([.. roots, .. neighbours]);
        return roots;
    }

    public SceneObject BuildTemplate(string path, ContentNode document)
    {
        // The document goes straight to Create and not through ApplyTemplate, so it is marked open
        // here for a ring back to it to be found.
        m_OpenTemplates.Add(document.File);
        SceneObject root = Create(document, null, path);
        root.TemplatePath = path;
        // The tree and its written components exist by now, so a file that refers back to this
        // path while fields are read finds them in the cache.
        reader.Remember(path, root);
        ReadComponents([root]);
        return root;
    }

    private List<SceneObject> CreateAll(ContentNode node, Transform? parent)
    {
        // The first template's path serves as the name until a "name" key replaces it.
        string name = TemplatesOf(node).FirstOrDefault()?.AsText() ?? "object";
        if (node.Find("repeat") is not { } repeatNode)
            return [Create(node, parent, name)];

        Repetition repetition =
            reader.Read<Repetition?>(repeatNode) ?? throw repeatNode.Unexpected("a count and a step");
        List<SceneObject> copies = [];
        // A count of zero or less makes no objects. With a count of 3, a step of 2 along X and a
        // position of X = 1, the copies stand at 1, 3 and 5 and their names end in 1, 2 and 3.
        for (int i = 0; i < repetition.Count; i++)
        {
            // Each copy is made from the node afresh, so it has its own components and children.
            SceneObject copy = Create(node, parent, name);
            copy.Name += $" {i + 1}";
            Quaternion turn = Rotations.Euler(repetition.Turn * i);
            // The turn moves the written position around the parent's origin and also turns the
            // object itself. The step is added afterwards, so it is not turned.
            copy.Transform.SetLocalPose(
                turn.Rotate(copy.Transform.LocalPosition) + repetition.Step * i,
                turn * copy.Transform.LocalRotation
            );
            copies.Add(copy);
        }
        return copies;
    }

    private SceneObject Create(ContentNode node, Transform? parent, string fallbackName)
    {
        if (m_Objects.Count >= MOST_OBJECTS)
            throw node.Error($"This makes more than {MOST_OBJECTS} objects.");
        SceneObject created = new(
            ReadableName.Of(fallbackName[(fallbackName.LastIndexOf('/') + 1)..]),
            parent,
            isDormant: parent == null
        );
        // Added before Apply creates the children, so a parent comes before its children in the
        // second pass.
        m_Objects.Add((created, node));
        m_Origins.Add(created, node);
        Apply(created, node);
        return created;
    }

    private void Apply(SceneObject target, ContentNode node)
    {
        node.AllowOnly(s_Keys);
        // Templates are applied in the order written, so a later one overrides an earlier one.
        foreach (ContentNode template in TemplatesOf(node))
            ApplyTemplate(target, template);

        Transform transform = target.Transform;
        // A name with '@' picks out an existing child in ApplyChild, so it must not rename it.
        if (node.Find("name") is { } name && !name.AsText().StartsWith('@'))
            target.Name = name.AsText();
        if (node.Find("active") is { } active)
            target.IsActiveSelf = active.AsFlag();
        if (node.Find("tag") is { } tag)
            target.Tag = Tags.IsDeclared(tag.AsText())
                ? tag.AsText()
                : throw tag.Error($"The tag '{tag.AsText()}' is not declared.{Suggestion.For(tag.AsText(), Tags.All)}");
        if (node.Find("layer") is { } layer)
            target.Layer = Layers.Read(layer);
        if (node.Find("position") is { } position)
            transform.LocalPosition = ReadFinite(position);
        if (node.Find("rotation") is { } rotation)
            transform.LocalRotation = reader.Read<Quaternion>(rotation);
        if (node.Find("scale") is { } scale)
            transform.LocalScale = ReadFinite(scale);

        // Taken after the templates and before this node's own components, so an entry can change
        // only what was inherited, not what another entry of the same list has just added.
        List<Component> inherited = [.. target.Components];
        foreach (ContentNode component in node.Find("components")?.AsList() ?? [])
            component.Blame(() => ApplyComponent(target, component, inherited));
        foreach (ContentNode child in node.Find("children")?.AsList() ?? [])
            ApplyChild(target, child);
    }

    private static IReadOnlyList<ContentNode> TemplatesOf(ContentNode node) =>
        node.Find("template") switch
        {
            null => [],
            { Kind: NodeKind.List } several => several.AsList(),
            var only => [only],
        };

    /// <summary>
    /// Numbers may be written as "Infinity", which a position or scale cannot use.
    /// </summary>
    private Vector3 ReadFinite(ContentNode node) =>
        reader.Read<Vector3>(node) is var vector && vector.IsFinite()
            ? vector
            : throw node.Unexpected("finite numbers");

    private void ApplyTemplate(SceneObject target, ContentNode path)
    {
        ContentNode document = path.Blame(() => Content.Document(path.AsText()));
        // This must come before the test for applied templates, which would otherwise pass over a
        // ring on the same object without an error.
        if (m_OpenTemplates.Contains(document.File))
            throw path.Error($"The template '{path.AsText()}' includes itself.");
        // A type key marks an asset and a list of objects marks a scene.
        if ((document.Find(ContentReader.TYPE) ?? document.Find(OBJECTS)) != null)
            throw path.Error($"'{path.AsText()}' is not a template.");

        // A variant laid over an object that was made from the same base must not double the base's children.
        if (!m_AppliedTemplates.Add((target, document.File)))
            return;
        m_OpenTemplates.Add(document.File);
        Apply(target, document);
        // Closed again, so that other objects and later entries may use the same template.
        m_OpenTemplates.Remove(document.File);
    }

    private void ApplyChild(SceneObject parent, ContentNode node)
    {
        if (node.Find("name") is not { } name || !name.AsText().StartsWith('@'))
        {
            CreateAll(node, parent.Transform);
            return;
        }
        // The scope starts from the children that the parent has now, so a template or an earlier
        // entry must have made the child that is named.
        ObjectScope below = new([.. parent.Transform.Children.Select(child => child.SceneObject)], null, m_Origins);
        Apply(name.Blame(() => below.Resolve($"/{name.AsText()[1..]}")), node);
    }

    /// <summary>"Kind" is a component with its defaults, and "Kind:value" sets its short-form field too.</summary>
    private static ContentNode ExpandShortComponent(ContentNode text)
    {
        // Only the first colon splits, so "Kind:a:b" gives the kind "Kind" and the value "a:b".
        string[] parts = text.Literal.TrimStart('$').Split(':', 2);
        List<ContentNode> members = [text with { Key = ContentReader.TYPE, Literal = parts[0] }];
        if (parts.Length == 2)
        {
            AuthoredField field =
                TypeDescription.Of(TypeRegistry.Resolve(parts[0], typeof(Component))).ShortForm
                ?? throw text.Unexpected($"an object with the fields of {parts[0]}");
            members.Add(text with { Key = field.Key, Literal = parts[1] });
        }
        return text with { Kind = NodeKind.Object, Items = [.. members] };
    }

    private void ApplyComponent(SceneObject target, ContentNode node, List<Component> inherited)
    {
        if (node.Kind == NodeKind.Text)
            node = node.Blame(() => ExpandShortComponent(node));
        ContentNode name =
            node.Find(ContentReader.TYPE) ?? throw node.Error("Say which component this is, with \"$type\".");
        Type type = name.Blame(() => TypeRegistry.Resolve(name.AsText(), typeof(Component)));
        string? key = node.Find(ContentReader.KEY)?.AsText();

        // With a key, type and key must both match. Without one, the type is enough, unless the
        // type is repeatable and not limited to one per object; then the entry adds a new
        // component.
        Component? component = inherited.Find(candidate =>
            candidate.GetType() == type
            && (
                key != null
                    ? m_ComponentKeys.GetValueOrDefault(candidate) == key
                    : !type.IsDefined(typeof(RepeatableAttribute)) || type.IsDefined(typeof(OnePerObjectAttribute))
            )
        );
        // Each inherited component is matched once, so a second entry of the same type does not
        // write over the first.
        if (component != null)
            inherited.Remove(component);
        else
            target.Attach(component = (Component)TypeDescription.Of(type).Create());

        if (key != null)
            m_ComponentKeys[component] = key;
        // Only queued, because its fields may refer to objects that are not created yet.
        m_Unread.Add((component, node));
    }

    private void ReadComponents(IReadOnlyList<SceneObject> roots)
    {
        foreach ((SceneObject sceneObject, ContentNode node) in m_Objects)
        {
            // Components past this count were attached as required ones. They have no node of
            // their own, so they are noted with the object's node to have their hooks run and
            // their errors placed.
            int written = sceneObject.Components.Count;
            node.Blame(sceneObject.AttachRequired);
            foreach (Component required in sceneObject.Components.Skip(written))
                reader.NoteFilled(required, node);
        }
        foreach ((Component component, ContentNode node) in m_Unread)
        {
            // The scope is made for each component, since it also depends on the object that the
            // component belongs to.
            reader.Within(
                new ObjectScope(roots, component.SceneObject, m_Origins),
                () =>
                {
                    // The key only served to match the component, so it is named as an own key and
                    // not looked up as a field.
                    reader.Fill(component, node, ContentReader.KEY);
                    return component;
                }
            );
        }
    }

    /// <summary>A row or ring of copies: each is moved by one more step and turned about its parent's origin by one more turn.</summary>
    private sealed class Repetition
    {
        /// <summary>
        /// Stays at one when the content gives only a step or a turn.
        /// </summary>
        [Authored]
        public int Count { get; private set; } = 1;

        [Authored]
        public Vector3 Step { get; private set; }

        [Authored]
        public Vector3 Turn { get; private set; }
    }
}
