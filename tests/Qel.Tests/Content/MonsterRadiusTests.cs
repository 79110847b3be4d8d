using Qel.Content;

namespace Qel.Tests;

/// <summary>The room a monster's row gives its body, against the model that a client draws for it.</summary>
public sealed class MonsterRadiusTests
{
    /// <summary>How far under its model a body may fall: a client keeps its bodies 0.3 m further apart than that.</summary>
    private const float Slack = 0.05f;

    [Fact]
    public void Each_monsters_radius_takes_in_the_box_that_its_model_is_clicked_by()
    {
        var library = ArtLibrary.Load(ContentFolder.Locate(), "*.art");
        var under = new List<string>();
        foreach (TableRow row in TableSet.Sample["MonsterData_New"])
        {
            if (library.Find("figure", row.Cell("ResPatch")) is not { } figure)
                continue;

            // The client's box is the figure's radius, grown by its scale and the row's own size.
            float size = row.Cell("Model_Size_Ratio") is "" ? 1 : row.Float("Model_Size_Ratio");
            float box = figure.Number("radius", 0) * figure.Number("scale", 1) * size;
            if (row.Float("Radius") + Slack < box)
                under.Add($"{row.Cell("Index")} {row.Text("Name")}: {row.Float("Radius")} against {box:0.00} m");
        }
        Assert.Empty(under);
    }
}
