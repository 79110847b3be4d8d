/*
 * Writes two models of a class and then its pictures. Only the world model gets the scripts, and
 * PartFields tells CPlayerParts which of that model's parts belong to which slot. The portraits
 * and the stickers are painted from fine meshes built separately.
 */
namespace Qel.Content;

/// <summary>Builds each class's model, its finer twin for windows, and its portraits.</summary>
public sealed class PlayerClassStep() : ArtStep("*.art", "class")
{
    private const float FaceShare = 0.4f;

    protected override void Build(Statement statement, ArtLibrary library, StepOutput output)
    {
        var player = new PlayerClass(library, statement);
        ArtModel model = player.Model(fine: false);
        var template = new ModelTemplate(statement.Name);
        template.AddScript("CEventHandler");
        template.AddScript("CPlayerParts", PartFields(player, model));
        template.Write(model, output);
        new ModelTemplate(statement.Name + PlayerClass.TwinSuffix).Write(player.Model(fine: true), output);

        // Index 1 is the second part of each slot, not counting bare ones, or the last where a
        // slot has fewer.
        ArtMesh standing = player.Posed(player.Dressed(1, Detail.Fine), "Stand");
        output.Write($"Icons/Hud/Portrait_{player.Name}.png", Portraits.Icon(standing, FaceShare));
        Portraits.WriteBust(standing, player.Name, output);
        Emoticons.Write(player, statement.Required("emoticons"), output);
    }

    private static IEnumerable<(string, string)> PartFields(PlayerClass player, ArtModel model)
    {
        yield return ("m_Dummy", $"@{player.Name}_Dummy");
        yield return ("m_Shadow", $"@{player.Name}_Shadow");
        foreach (string slot in PlayerClass.Slots)
        {
            // The names must match those made by PlayerClass.Parts, such as "Warrior_Top_00". The
            // model's order is kept, so the slot's default part comes first.
            IEnumerable<ModelPart> parts = model.Parts.Where(part => part.Name.StartsWith($"{player.Name}_{slot}_"));
            yield return ($"m_ary{slot}", string.Join(", ", parts.Select(part => $"@{part.Name}")));
        }
    }
}
