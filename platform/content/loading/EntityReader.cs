namespace Kiln.Platform;

/// <summary>References to objects, components and assets, and those written in place.</summary>
static class EntityReader
{
    public static Entity Read(ContentNode node, Type type)
    {
        if (type == typeof(Template) || type == typeof(SceneObject))
            return node.IsText
                ? Follow(node, type)
                : new FileBuilder(node.Place!.Loader).BuildTemplate(node, null).Offer(type, null)!;

        if (Kinds.IsNamedBy(node, type))
        {
            (ContentNode key, ContentNode fields) = Kinds.Split(node);
            return WriteInPlace((Entity)Kinds.Create(key, key.Text, type), fields);
        }
        return node.IsText ? Follow(node, type) : WriteInPlace((Entity)Kinds.Create(node, type), node);
    }

    /// <summary>A label, else an object of this file, else a resource path.</summary>
    static Entity Follow(ContentNode node, Type type)
    {
        (Loader loader, Scope? scope, SceneObject? host) = node.Place!;
        if (scope != null && !type.IsAssignableTo(typeof(Asset)))
        {
            if (scope.FindLabelled(node.Text) is { } labelled && type.IsInstanceOfType(labelled)) return labelled;
            if (scope.FindObject(node, host!) is { } item)
                return item.As(type) ?? throw node.Fault($"'{node.Text}' has no {type.Name}");
        }
        return loader.Find(node.Text, type) ?? throw node.Fault($"'{node.Text}' leads to no {type.Name}");
    }

    /// <summary>
    /// A component joins the object that holds the field; in a data asset it gets a template of its own.
    /// </summary>
    static Entity WriteInPlace(Entity entity, ContentNode fields)
    {
        Place place = fields.Place!;
        if (entity is Component component)
        {
            place = place with { Host = place.Host ?? SceneObject.Dormant(component.GetType().Name) };
            place.Loader.InPlace.Add(place.Host.Attach(component));
        }
        else
        {
            // An asset is shared between copies, so it must not lead into any one of them.
            place = new Place(place.Loader, null, null);
        }
        ValueReader.Fill(entity, fields with { Place = place });
        return entity;
    }
}
