using System.Text;

namespace Qel;

// The developer's tool that records where each pet's model stands in the preview.
public sealed partial class CUIPetListView
{
    public const string m_strPath = "PetPos.txt";

    public readonly List<ModelPos> m_ListModelPos = [];
    public readonly ModelPos m_BaseModelPos = new();

    public int GetModelSaveCount() => m_ListModelPos.Count;

    /// <summary>Records the model's placement as it stands now; a second record of a pet replaces the first.</summary>
    public void ModelSave()
    {
        if (ActorPet is not { m_Resource.IfAlive: { } model } actor)
            return;

        uint index = actor.m_sPetData.Index;
        var entry = m_ListModelPos.Find(each => each._Index == index);
        if (entry is null)
            m_ListModelPos.Add(entry = new ModelPos());
        Capture(entry, model.Transform);
        entry._Index = index;
    }

    /// <summary>Writes every recorded placement to the file, replacing it; with none recorded, writes nothing.</summary>
    public void ModelAllSave()
    {
        if (m_ListModelPos.Count == 0)
            return;

        var lines = new StringBuilder();
        foreach (var entry in m_ListModelPos)
            lines.Append(entry.SetText()).Append('\n');
        File.WriteAllText(m_strPath, lines.ToString(), new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    }

    /// <summary>Once, from the first model the view shows.</summary>
    private void CaptureBasePlacement(Transform model)
    {
        if (m_BaseModelPos._BaseType)
            return;

        Capture(m_BaseModelPos, model);
        m_BaseModelPos._BaseType = true;
    }

    /// <summary>Recorded placements, once there are any, take over from the layout's table.</summary>
    private void Place(Transform model, uint petIndex)
    {
        if (m_ListModelPos.Count == 0)
        {
            if (m_PetPos?.GetPetIndex(petIndex) is { } placed)
                Apply(model, placed.m_Pos, placed.m_Rot, placed.m_Sca);
            return;
        }

        var recorded = m_ListModelPos.Find(each => each._Index == petIndex) ?? m_BaseModelPos;
        Apply(model, recorded._Pos, recorded._Rot, recorded._Sca);
    }

    private static void Capture(ModelPos entry, Transform model) =>
        (entry._Pos, entry._Rot, entry._Sca) = (model.LocalPosition, model.LocalAngles, model.LocalScale);

    private static void Apply(Transform model, Vector3 position, Vector3 angles, Vector3 scale) =>
        (model.LocalPosition, model.LocalAngles, model.LocalScale) = (position, angles, scale);
}
