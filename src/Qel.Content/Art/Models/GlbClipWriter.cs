/*
 * Turns clips into glTF animations. Write first finds which bones shift or scale in any clip, then
 * Animation gives each clip that same set of tracks, and its local Track stores one bone's values
 * through the shared buffer. Channels address a bone by its index as a node index, which holds
 * because GlbWriter adds the bone nodes first, in armature order.
 */
using System.Text.Json.Nodes;

namespace Qel.Content;

/// <summary>Writes a model's clips as animations, with the loop flag and the events in their extras.</summary>
internal sealed class GlbClipWriter(GlbBuffer buffer, ArtModel model, Armature armature)
{
    public JsonArray Write()
    {
        // What any clip moves is written in every clip, so that each one undoes the last.
        int[] bones = [.. Enumerable.Range(0, armature.Bones.Count)];
        ArtBonePose[][] frames = [.. model.Clips.SelectMany(clip => clip.Frames)];
        // The comparison is exact: leaving the rest offset in one frame of one clip earns a bone a
        // translation track in all of them.
        int[] shifted = [.. bones.Where(b => frames.Any(frame => frame[b].Position != armature.Offset(b)))];
        int[] scaled = [.. bones.Where(b => frames.Any(frame => frame[b].Scale != Vector3.One))];
        return [.. model.Clips.Select(clip => Animation(clip, bones, shifted, scaled))];
    }

    private JsonNode Animation(ArtClip clip, int[] bones, int[] shifted, int[] scaled)
    {
        JsonArray samplers = [];
        JsonArray channels = [];
        int steps = clip.Frames.Length - 1;
        // Frames are spread evenly: five frames over a length of 2 make four steps, with keys at
        // 0, 0.5, 1, 1.5 and 2. A clip needs at least two frames, since a still track takes two
        // values.
        int everyFrame = buffer.AddTimes([.. Enumerable.Range(0, steps + 1).Select(i => clip.Length * i / steps)]);
        int bothEnds = buffer.AddTimes([0, clip.Length]);

        void Track<T>(int bone, string path, string type, Func<ArtBonePose, T> value)
            where T : struct
        {
            T[] values = [.. clip.Frames.Select(frame => value(frame[bone]))];
            // An unchanging value needs only two keys, paired with the two times at the clip's
            // ends, so input and output counts agree.
            bool still = values.Distinct().Count() == 1;
            int output = buffer.Add(still ? values[..2] : values, type);
            samplers.Add(new JsonObject { ["input"] = still ? bothEnds : everyFrame, ["output"] = output });
            var target = new JsonObject { ["node"] = bone, ["path"] = path };
            channels.Add(new JsonObject { ["sampler"] = samplers.Count - 1, ["target"] = target });
        }

        foreach (int bone in bones)
            Track(bone, "rotation", "VEC4", pose => GlbBuffer.ToFile(Quaternion.Normalize(pose.Rotation)));
        foreach (int bone in shifted)
            Track(bone, "translation", "VEC3", pose => GlbBuffer.ToFile(pose.Position * model.Scale));
        // A scale is a ratio, so neither the model's scale nor the mirrored x applies to it.
        foreach (int bone in scaled)
            Track(bone, "scale", "VEC3", pose => pose.Scale);

        return new JsonObject
        {
            ["name"] = clip.Name,
            ["samplers"] = samplers,
            ["channels"] = channels,
            ["extras"] = new JsonObject
            {
                ["loop"] = clip.Loops,
                ["events"] = new JsonArray([.. clip.Events.Select(Event)]),
            },
        };
    }

    private static JsonObject Event(ArtClipEvent e) =>
        new()
        {
            ["time"] = e.Time,
            ["handler"] = e.Handler,
            ["text"] = e.Text,
        };
}
