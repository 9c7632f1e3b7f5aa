/*
 * Builds the object tree of a scene or a template from its JSON definition. BuildObject walks the
 * tree and makes detached objects, BuildComponent makes their components, and Convert turns each
 * JSON value into the field's type. References to objects and event calls may point anywhere, so
 * they wait in _pending until ResolveReferences runs, after the whole tree exists. Bad data adds a
 * line to _problems and the build goes on, so a result can hold both roots and problems. The root
 * and problem lists are not cleared between builds, so each build takes a builder of its own.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using RoomEscape.Engine.Audio;
using RoomEscape.Engine.Core;
using RoomEscape.Engine.Pictures;
using RoomEscape.Engine.Rendering;

namespace RoomEscape.Engine.Scenes;

/// <summary>Turns scene-file objects into live objects. Every problem is collected with
/// its file, object path and field, so a broken file is reported in one go.</summary>
internal sealed class SceneBuilder
{
    /// <summary>
    /// The keys BuildObject reads. A new object field must be added here too, or it is reported as
    /// unknown.
    /// </summary>
    private static readonly HashSet<string> ObjectKeys = new() { "name", "tag", "active", "position", "rotation", "scale", "components", "children" };

    private readonly Runtime _runtime;
    private readonly SceneDefinition _scene;
    private readonly List<string> _problems = new();
    /// <summary>
    /// Work put off until the tree is complete, in file order. Each action gets the finished roots,
    /// looks up its path and sets the field or adds the problem.
    /// </summary>
    private readonly List<(string where, Action<List<GameObject>> resolve)> _pending = new();
    /// <summary>
    /// The first root is also where "~/" paths start.
    /// </summary>
    private readonly List<GameObject> _roots = new();

    public SceneBuilder(Runtime runtime, SceneDefinition scene)
    {
        _runtime = runtime;
        _scene = scene;
    }

    /// <summary>
    /// Both lists are the builder's own, not copies. Roots can be incomplete when there are
    /// problems.
    /// </summary>
    public sealed record Result(List<GameObject> Roots, List<string> Problems);

    public Result BuildScene()
    {
        foreach (var o in _scene.Objects)
        {
            var go = BuildObject(o, null, "");
            if (go != null) _roots.Add(go);
        }
        // Templates are checked with the scene so a broken one is found at load, not on first use.
        foreach (var t in _scene.Templates.Values)
            new SceneBuilder(_runtime, _scene) { }.CheckTemplate(t, _problems);
        ResolveReferences();
        return new Result(_roots, _problems);
    }

    /// <summary>
    /// Makes one new instance of the template. Its definition is the only root, so "~/" paths
    /// inside it stay within this instance.
    /// </summary>
    public Result BuildTemplate(Template template)
    {
        var go = BuildObject(template.Definition, null, "");
        if (go != null) _roots.Add(go);
        ResolveReferences();
        return new Result(_roots, _problems);
    }

    /// <summary>
    /// Builds the template in full to find its problems and passes on only those. The wording is
    /// changed on the way, so "object /Coin" is reported as "template object /Coin".
    /// </summary>
    private void CheckTemplate(Template template, List<string> into)
    {
        _checkOnly = true;
        var go = BuildObject(template.Definition, null, "");
        if (go != null) _roots.Add(go);
        ResolveReferences();
        into.AddRange(_problems.Select(p => p.Replace($"{_scene.File}: object ", $"{_scene.File}: template object ")));
    }

    /// <summary>
    /// Set while a template is only being checked: Convert then assigns no pictures and loads no
    /// sounds.
    /// </summary>
    private bool _checkOnly;

    private string Where(string path) => $"{_scene.File}: object {path}";

    /// <summary>
    /// Returns null only when the name is missing or not text, and then the components and children
    /// below it are not looked at. Any other bad field is reported and leaves the object's default.
    /// Paths grow on the way down: "Lamp" under "/Desk" is reported as "/Desk/Lamp".
    /// </summary>
    private GameObject? BuildObject(JsonObject json, GameObject? parent, string parentPath)
    {
        string? name = json["name"] is JsonValue nv && nv.TryGetValue<string>(out var n) ? n : null;
        string path = parentPath + "/" + (name ?? "?");
        if (name == null)
        {
            _problems.Add($"{Where(path)}: field \"name\": missing or not text");
            return null;
        }
        var go = _runtime.NewDetached(name);
        foreach (var p in json)
            if (!ObjectKeys.Contains(p.Key)) _problems.Add($"{Where(path)}: field \"{p.Key}\": unknown object field");

        // A field that is absent and one that is JSON null both come back as null, so both keep
        // the default without a problem. The same test guards the fields below.
        if (json["tag"] is JsonNode tag) { if (TryText(tag, out var t)) go.Tag = t; else _problems.Add($"{Where(path)}: field \"tag\": not text"); }
        bool active = true;
        if (json["active"] is JsonNode act) { if (act.GetValueKind() is JsonValueKind.True or JsonValueKind.False) active = act.GetValue<bool>(); else _problems.Add($"{Where(path)}: field \"active\": not true or false"); }
        if (json["position"] is JsonNode pos)
        {
            // Two numbers put the object at z 0.
            if (TryFloats(pos, out var f) && (f.Length == 2 || f.Length == 3)) go.LocalPosition = new Vector3(f[0], f[1], f.Length == 3 ? f[2] : 0);
            else _problems.Add($"{Where(path)}: field \"position\": expected [x, y] or [x, y, z]");
        }
        if (json["rotation"] is JsonNode rot)
        {
            if (TryFloat(rot, out var r)) go.LocalRotation = r; else _problems.Add($"{Where(path)}: field \"rotation\": expected a number of degrees");
        }
        if (json["scale"] is JsonNode sc)
        {
            // A single number scales both axes, so 2 means (2, 2).
            if (TryFloat(sc, out var s)) go.LocalScale = new Vector2(s, s);
            else if (TryFloats(sc, out var sf) && sf.Length == 2) go.LocalScale = new Vector2(sf[0], sf[1]);
            else _problems.Add($"{Where(path)}: field \"scale\": expected a number or [x, y]");
        }

        if (json["components"] is JsonNode comps)
        {
            if (comps is JsonArray arr)
                foreach (var c in arr) BuildComponent(c, go, path);
            else _problems.Add($"{Where(path)}: field \"components\": expected a list");
        }
        if (json["children"] is JsonNode kids)
        {
            if (kids is JsonArray arr)
            {
                foreach (var k in arr)
                {
                    if (k is not JsonObject ko) { _problems.Add($"{Where(path)}: field \"children\": every child must be an object"); continue; }
                    var child = BuildObject(ko, go, path);
                    if (child != null) go.AttachChild(child);
                }
            }
            else _problems.Add($"{Where(path)}: field \"children\": expected a list");
        }
        if (!active) go.SetActiveQuiet(false);
        return go;
    }

    private void BuildComponent(JsonNode? node, GameObject go, string path)
    {
        // A bad type name drops the whole component, while a bad field drops only that field: the
        // component is still added with its default there.
        if (node is not JsonObject json || !TryText(json["type"], out var typeName))
        {
            _problems.Add($"{Where(path)}: field \"components\": every component needs a \"type\"");
            return;
        }
        var type = _runtime.Catalog.Find(typeName);
        if (type == null)
        {
            _problems.Add($"{Where(path)}: component \"{typeName}\": unknown component");
            return;
        }
        // The catalog holds only concrete component classes with a public parameterless
        // constructor, so neither the creation nor the cast fails for lack of one.
        var component = (Component)Activator.CreateInstance(type)!;
        foreach (var p in json)
        {
            if (p.Key == "type") continue;
            string where = $"{Where(path)}: component {typeName}: field \"{p.Key}\"";
            var member = FindMember(type, p.Key);
            if (member == null)
            {
                _problems.Add($"{where}: unknown field");
                continue;
            }
            Type target = member is FieldInfo fi ? fi.FieldType : ((PropertyInfo)member).PropertyType;
            // The setter is passed as a callback because Convert may call it now, later from
            // ResolveReferences, or not at all when the value is bad.
            Convert(p.Value, target, where, value => SetMember(member, component, value));
        }
        // The component joins its object only after its plain fields are set, so property setters
        // run before it is attached. References to other objects are set later still.
        go.AddComponentQuiet(component);
    }

    /// <summary>
    /// Finds what a scene file may set: public fields, non-public ones marked with
    /// SceneFieldAttribute, and properties with a public setter, but no readonly fields. It climbs
    /// one class at a time because reflection on a derived type doesn't return the private fields
    /// of its bases. The nearest class wins, a field goes before a property, and case must match.
    /// </summary>
    private static MemberInfo? FindMember(Type type, string name)
    {
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            var f = t.GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            if (f != null && (f.IsPublic || f.GetCustomAttribute<SceneFieldAttribute>() != null) && !f.IsInitOnly) return f;
            var p = t.GetProperty(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
            if (p != null && p.CanWrite && p.SetMethod!.IsPublic) return p;
        }
        return null;
    }

    private static void SetMember(MemberInfo member, object target, object? value)
    {
        if (member is FieldInfo f) f.SetValue(target, value); else ((PropertyInfo)member).SetValue(target, value);
    }

    /// <summary>Converts a JSON value to the field's type; references to objects are
    /// resolved once the whole tree is built.</summary>
    private void Convert(JsonNode? node, Type target, string where, Action<object?> assign)
    {
        try
        {
            if (target == typeof(string)) { if (TryText(node, out var s)) assign(s); else Bad("text"); return; }
            if (target == typeof(bool)) { if (node?.GetValueKind() is JsonValueKind.True or JsonValueKind.False) assign(node.GetValue<bool>()); else Bad("true or false"); return; }
            // Fractions such as 1.5 and numbers beyond the int range, such as 3000000000, fail
            // TryGetValue and are reported.
            if (target == typeof(int)) { if (node is JsonValue v && v.GetValueKind() == JsonValueKind.Number && v.TryGetValue<int>(out var i)) assign(i); else Bad("a whole number"); return; }
            if (target == typeof(float)) { if (TryFloat(node, out var f)) assign(f); else Bad("a number"); return; }
            // The value passes through float, so 0.1 arrives as about 0.1000000015.
            if (target == typeof(double)) { if (TryFloat(node, out var f)) assign((double)f); else Bad("a number"); return; }
            if (target.IsEnum)
            {
                // The name is checked first because Enum.Parse alone would also take numeric text
                // and comma-separated names. For TextAlign, "Center" and the number 1 both give
                // Center; "center" and 3 are refused.
                if (TryText(node, out var en) && Enum.GetNames(target).Contains(en)) assign(Enum.Parse(target, en));
                else if (node is JsonValue ev && ev.TryGetValue<int>(out var ei) && Enum.IsDefined(target, ei)) assign(Enum.ToObject(target, ei));
                else Bad("one of " + string.Join(", ", Enum.GetNames(target)));
                return;
            }
            if (target == typeof(Vector2)) { if (TryFloats(node, out var a) && a.Length == 2) assign(new Vector2(a[0], a[1])); else Bad("[x, y]"); return; }
            if (target == typeof(Vector3)) { if (TryFloats(node, out var a) && a.Length is 2 or 3) assign(new Vector3(a[0], a[1], a.Length == 3 ? a[2] : 0)); else Bad("[x, y, z]"); return; }
            if (target == typeof(Color)) { if (Color.TryParse(node, out var c)) assign(c); else Bad("a colour \"#rrggbb\", \"#rrggbbaa\" or [r, g, b, a] from 0 to 1"); return; }
            if (target == typeof(Picture))
            {
                // JSON null clears the picture on purpose and is no problem; a sound or a template
                // name can't be null.
                if (node == null || node.GetValueKind() == JsonValueKind.Null) { assign(null); return; }
                if (!TryText(node, out var pic)) { Bad("a picture name"); return; }
                // During a check a missing picture goes to the log, not to the problems, so it
                // doesn't count against the scene.
                if (_checkOnly) { if (!_runtime.Pictures.Exists(pic)) _runtime.Log.Error($"{where}: picture \"{pic}\" not found"); return; }
                assign(_runtime.ScenePicture(pic, where));
                return;
            }
            if (target == typeof(AudioClip))
            {
                if (!TryText(node, out var clip)) { Bad("a sound name"); return; }
                if (_checkOnly) return;
                assign(_runtime.Audio.LoadClip(clip, where));
                return;
            }
            if (target == typeof(Template))
            {
                if (!TryText(node, out var tn)) { Bad("a template name"); return; }
                // The prefix is optional: "template:Coin" and "Coin" find the same template. The
                // field gets the definition itself; nothing is built from it here.
                if (tn.StartsWith("template:", StringComparison.Ordinal)) tn = tn["template:".Length..];
                if (_scene.Templates.TryGetValue(tn, out var t)) assign(t); else _problems.Add($"{where}: no template \"{tn}\" in this file");
                return;
            }
            if (target == typeof(GameObject) || typeof(Component).IsAssignableFrom(target))
            {
                if (node == null || node.GetValueKind() == JsonValueKind.Null) { assign(null); return; }
                if (!TryText(node, out var refPath) || !(refPath.StartsWith('/') || refPath.StartsWith("~/")))
                {
                    Bad("an object path \"/Root/Child\" (or \"~/Child\" inside a template)");
                    return;
                }
                // The target may come later in the file, so the lookup waits. The callback keeps
                // assign and where, and so still knows which field to set and how to report it.
                _pending.Add((where, roots =>
                {
                    var go = Resolve(refPath, roots);
                    if (go == null) { _problems.Add($"{where}: no object at \"{refPath}\""); return; }
                    if (target == typeof(GameObject)) { assign(go); return; }
                    // The first component of the wanted type or of a class derived from it is
                    // taken.
                    var comp = go.Components.FirstOrDefault(target.IsInstanceOfType);
                    if (comp == null) _problems.Add($"{where}: object \"{refPath}\" has no {target.Name}");
                    else assign(comp);
                }));
                return;
            }
            if (target == typeof(SceneEvent))
            {
                if (node is not JsonArray calls) { Bad("a list of {\"object\", \"component\", \"method\"}"); return; }
                var ev = new SceneEvent();
                // The event is assigned empty and filled as the calls are resolved, so a bad call
                // leaves out one listener and the field still gets its event.
                assign(ev);
                for (int i = 0; i < calls.Count; i++)
                {
                    string at = $"{where}[{i}]";
                    if (calls[i] is not JsonObject call || !TryText(call["object"], out var objPath) || !TryText(call["component"], out var compName) || !TryText(call["method"], out var methodName))
                    {
                        _problems.Add($"{at}: expected {{\"object\": \"/Path\", \"component\": \"Type\", \"method\": \"Name\"}}");
                        continue;
                    }
                    _pending.Add((at, roots =>
                    {
                        var go = Resolve(objPath, roots);
                        // Unlike a component reference, this matches the exact class name, so
                        // naming a base class finds nothing.
                        var comp = go?.Components.FirstOrDefault(c => c.GetType().Name == compName);
                        // Asking for no parameters picks the right overload where there are
                        // several. The chain of ?. carries a null down, and the tests below then
                        // report the first link that is missing.
                        var method = comp?.GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
                        if (go == null) _problems.Add($"{at}: no object at \"{objPath}\"");
                        else if (comp == null) _problems.Add($"{at}: object \"{objPath}\" has no {compName}");
                        else if (method == null) _problems.Add($"{at}: {compName} has no public method {methodName}()");
                        else ev.Listeners.Add(new SceneEvent.Listener(comp, method));
                    }));
                }
                return;
            }
            if (target.IsGenericType && target.GetGenericTypeDefinition() == typeof(List<>))
            {
                if (node is not JsonArray arr) { Bad("a list"); return; }
                var list = (IList)Activator.CreateInstance(target)!;
                var element = target.GetGenericArguments()[0];
                for (int i = 0; i < arr.Count; i++)
                {
                    // A copy for the callback, which may run after the loop has ended, when i
                    // would already equal arr.Count.
                    int index = i;
                    // A placeholder holds the slot, so positions match the file even if the value
                    // is bad or comes later. Without it, list[index] would be out of range.
                    list.Add(element.IsValueType ? Activator.CreateInstance(element) : null);
                    Convert(arr[i], element, $"{where}[{i}]", v => list[index] = v);
                }
                // Object references in the list are still null at this point; they are written
                // into this same list when resolved.
                assign(list);
                return;
            }
            _problems.Add($"{where}: fields of type {target.Name} can't be set from a scene file");
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or JsonException)
        {
            // A JSON value that throws while being read or converted becomes one more problem and
            // doesn't end the build.
            Bad(target.Name);
        }

        void Bad(string expected) => _problems.Add($"{where}: bad value {Shown(node)}, expected {expected}");
    }

    /// <summary>
    /// Follows a path to an object, or gives null. For "/Desk/Drawer/Key" it looks for a root named
    /// "Desk" and asks it for "Drawer/Key"; "~/Key" asks the first root being built for "Key", and
    /// "~/" alone is that root.
    /// </summary>
    private GameObject? Resolve(string path, List<GameObject> roots)
    {
        if (path.StartsWith("~/", StringComparison.Ordinal))
        {
            if (roots.Count == 0) return null;
            string rest = path[2..];
            return rest.Length == 0 ? roots[0] : roots[0].FindChild(rest);
        }
        string trimmed = path.TrimStart('/');
        int slash = trimmed.IndexOf('/');
        string rootName = slash < 0 ? trimmed : trimmed[..slash];
        // Roots of this build come before those already in the runtime, so a new object wins over
        // a live one with the same path. If several roots share the name, each is tried until one
        // has the rest of the path.
        foreach (var root in roots.Concat(_runtime.Roots).Where(r => r.Name == rootName && !r.IsDestroyed))
        {
            var found = slash < 0 ? root : root.FindChild(trimmed[(slash + 1)..]);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Must run after the last BuildObject call, or paths to later objects would not be found. The
    /// actions must not add to _pending, since changing the list would break this loop.
    /// </summary>
    private void ResolveReferences()
    {
        foreach (var (_, resolve) in _pending) resolve(_roots);
        _pending.Clear();
    }

    private static string Shown(JsonNode? node)
    {
        string s = node?.ToJsonString() ?? "null";
        // Long values are cut to 40 characters so that a whole list or object doesn't flood the
        // message.
        return s.Length > 40 ? s[..40] + "…" : s;
    }

    /// <summary>
    /// Takes JSON text only: the number 5 is not turned into "5". On failure text is empty, never
    /// null.
    /// </summary>
    private static bool TryText(JsonNode? node, out string text)
    {
        if (node is JsonValue v && v.GetValueKind() == JsonValueKind.String) { text = v.GetValue<string>(); return true; }
        text = "";
        return false;
    }

    internal static bool TryFloat(JsonNode? node, out float value)
    {
        if (node is JsonValue v && v.GetValueKind() == JsonValueKind.Number) { value = (float)v.GetValue<double>(); return true; }
        value = 0;
        return false;
    }

    /// <summary>
    /// All or nothing: one element that isn't a number gives false and an empty array. An empty
    /// list succeeds with no values, so callers must check the length themselves.
    /// </summary>
    internal static bool TryFloats(JsonNode? node, out float[] values)
    {
        values = Array.Empty<float>();
        if (node is not JsonArray arr) return false;
        var list = new float[arr.Count];
        for (int i = 0; i < arr.Count; i++)
            if (!TryFloat(arr[i], out list[i])) return false;
        values = list;
        return true;
    }
}
