using Pryndle.Serialization.Json;

namespace Pryndle.Config;

// A kept patch has a counter-patch: the document's own value for each key that it touched, or null where there was none.
// The next patch uses it to undo whatever it does not set itself.
public static partial class ConfigTools
{
    /// <summary>
    /// Merges a patch into the running configuration and, when <paramref name="permanent"/>, keeps it for later starts.
    /// </summary>
    public static void ApplyPatch(string patchText, bool permanent)
    {
        if (HasPatchFile && Preferences.GetString(LastPatchIdKey) == GetChecksum(patchText))
        {
            LogInfo("New patch is identical to currently applied one");
            return;
        }

        try
        {
            var patch = Json.GetPropertyTreeFromJson(patchText);
            if (LoadCounterPatch() is not { } undo)
            {
                Config.LogError("Can't load last patch's counter-patch. To prevent data corruption, merge won't happen!");
                return;
            }

            var config = Core.Config;
            if (permanent)
                Keep(patchText, ThreeWayMerge(patch, undo, config));

            PrepareUndo(undo, patch, config);
            MarkAbsentMembers(undo, patch, config);
            undo.Update(patch);
            config.Update(undo);
        }
        catch (InvalidJsonFormatException error)
        {
            Config.LogErrorFormat("Unable to apply patch. Invalid json format. Details in exception:\n{0}", error);
        }
    }

    /// <summary>
    /// The counter-patch of <paramref name="source"/>: each of its keys with the value in the first check, else the second.
    /// </summary>
    public static PropertyTree ThreeWayMerge(PropertyTree source, PropertyTree? firstCheck, PropertyTree? secondCheck)
    {
        var counter = new PropertyTree();
        foreach (var key in source.PropertyTrees.Keys.Concat(source.Properties.Keys))
        {
            var (first, second) =
                (firstCheck?.PropertyTrees.GetValueOrDefault(key), secondCheck?.PropertyTrees.GetValueOrDefault(key));
            if (firstCheck?.Properties.GetValueOrDefault(key) is { } original)
                counter.AddProperty(key, original);
            else if (first is null && second is null)
                counter.AddProperty(key, secondCheck?.Properties.GetValueOrDefault(key) ?? JsonProperty.Null);
            else if (source.PropertyTrees.TryGetValue(key, out var child))
                counter.AddPropertyTree(key, ThreeWayMerge(child, first, second));
            else
                counter.AddPropertyTree(key, WholeOriginal(first, second));
        }

        return counter;
    }

    /// <summary>A leaf over a subtree removes all of it, so all of it has to be remembered.</summary>
    private static PropertyTree WholeOriginal(PropertyTree? undo, PropertyTree? current)
    {
        var everyKey = new PropertyTree();
        foreach (var tree in new[] { current, undo }.OfType<PropertyTree>())
        {
            foreach (var key in tree.PropertyTrees.Keys.Concat(tree.Properties.Keys))
                everyKey.Properties[key] = JsonProperty.Null;
        }

        return ThreeWayMerge(everyKey, undo, current);
    }

    /// <summary>
    /// Sees to the two things that a plain merge cannot undo, both where the last patch put a subtree in place of a leaf or of
    /// nothing.
    /// </summary>
    private static void PrepareUndo(PropertyTree undo, PropertyTree? patch, PropertyTree current)
    {
        foreach (var (key, added) in current.PropertyTrees.ToArray())
        {
            var next = patch?.PropertyTrees.GetValueOrDefault(key);
            if (next is not null && undo.RemoveProperty(key))
                undo.AddPropertyTree(key, ThreeWayMerge(added, null, null));
            else if (undo.Properties.ContainsKey(key))
                current.RemovePropertyTree(key);

            if (undo.PropertyTrees.TryGetValue(key, out var inner))
                PrepareUndo(inner, next, added);
        }
    }

    /// <summary>A counter-patch's null means that there was no such member, where a patch's null is a value.</summary>
    private static void MarkAbsentMembers(PropertyTree undo, PropertyTree? patch, PropertyTree? current)
    {
        foreach (var (key, leaf) in undo.Properties.ToArray())
        {
            var isSetAnew = patch is not null && (patch.Properties.ContainsKey(key) || patch.PropertyTrees.ContainsKey(key));
            if (leaf.Value != PropertyTree.NullText || isSetAnew)
                continue;

            // With nothing to merge into, this level goes into the document as it is.
            if (current is null)
                undo.Properties.Remove(key);
            else
                undo.Properties[key] = new AbsentProperty();
        }

        foreach (var (key, inner) in undo.PropertyTrees)
            MarkAbsentMembers(inner, patch?.PropertyTrees.GetValueOrDefault(key), current?.PropertyTrees.GetValueOrDefault(key));
    }

    /// <summary>Empty when no patch is in force, and null when one is but its counter-patch is lost.</summary>
    private static PropertyTree? LoadCounterPatch()
    {
        if (!HasPatchFile || !IsPatchOfThisBuild)
            return new PropertyTree();

        return ReadKept(LastCounterPatchFilename) is { Length: > 0 } text
            ? Json.GetPropertyTreeFromJson(text)
            : null;
    }

    private static void Keep(string patchText, PropertyTree counterPatch)
    {
        try
        {
            FileUtility.WriteTextFile(
                LastCounterPatchFilename, Json.GetJsonFromPropertyTree(counterPatch), ConfigTargetDirectory);
            FileUtility.WriteTextFile(LastPatchFilename, patchText, ConfigTargetDirectory);
            Preferences.Set(LastPatchIdKey, GetChecksum(patchText));
            Preferences.Set(PatchedConfigHashKey, GetConfigHash());
        }
        catch (IOException)
        {
            Config.LogError("Could not save patch on the disk because of I/O Exception");
        }
    }
}
