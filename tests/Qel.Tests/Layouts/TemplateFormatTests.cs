/*
 * Checks how layout markup becomes live nodes, from attributes, placeholders and includes to
 * events, plain scene nodes and the reports of faults. Most tests hand a piece of XML to Show,
 * which registers it as "Shown", instantiates it under a canvas and steps the engine; they then
 * read the nodes and the fields of SampleScript. Files that the markup refers to must be added
 * before it is loaded. Two tests skip the live copy: one applies Parameters to a Markup directly,
 * the other runs Layouts.Check and reads the problems it collects.
 */
using System.Globalization;

namespace Qel.Tests;

public class TemplateFormatTests : LayoutTest
{
    [Fact]
    public void AttributesSetFieldsRecordsListsAndReferences()
    {
        // The markup asks for "other" in lower case, so the lookup of a template must ignore case
        // to find this one.
        AddFile("Other", "<Node />");
        SceneObject root = Show(
            """
            <Box script="SampleScript" m_nHidden="7" m_eMood="Angry" m_Color="#FF000080"
                 m_Numbers="1, 2" m_Other="other" m_First.m_nCount="3">
              <Set name="m_Entries"><Item m_nCount="5" m_goMark="@Line1" /></Set>
              <Label field="m_txtTitle m_First.m_goMark" text="Text_Hello" />
              <Label repeat="2" name="Line{i}" field="m_Labels" text="=Line {n}" sample="unseen" />
              <Box name="Last" field="m_Entries[2].m_goMark" />
            </Box>
            """
        );

        SampleScript script = root.Require<SampleScript>();
        Assert.Equal((7, SampleScript.Mood.Angry, 3), (script.Hidden, script.m_eMood, script.m_First.m_nCount));
        // The last two hex digits are the alpha: 80 in hex is 128.
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), script.m_Color);
        Assert.Equal([1, 2], script.m_Numbers);
        Assert.Same(Assets.Load<Template>("Other"), script.m_Other);
        Assert.Equal("Hello", script.m_txtTitle!.Text);
        // One Label fills two fields, since its field attribute holds two paths parted by a space.
        // It is child 0 although Set is written before it, so Set makes no node.
        Assert.Same(root.Children[0], script.m_First.m_goMark);
        // The repeated label appends one entry for each copy, with {n} counting from 1. The sample
        // text must not reach the live label.
        Assert.Equal(["Line 1", "Line 2"], script.m_Labels.Select(label => label.Text));
        // Set writes only entry 0, and the path m_Entries[2] then lengthens the array to three,
        // which leaves entry 1 at its default with a null mark.
        Assert.Equal([root.Child("Line1"), null, root.Child("Last")], script.m_Entries.Select(entry => entry.m_goMark));
        Assert.Equal(5, script.m_Entries[0].m_nCount);
    }

    [Theory]
    [InlineData("Row")]
    [InlineData("Column")]
    [InlineData("CardButton")]
    [InlineData("CardToggle")]
    [InlineData("BareButton")]
    [InlineData("BareToggle")]
    [InlineData("Button")]
    public void ChildrenKeepTheIndexesThatTheyWereWrittenAt(string tag)
    {
        // A tag may add nodes of its own, which is why just the first two children are compared:
        // such nodes have to come after the written ones, or code that finds children by index
        // would get the wrong node.
        SceneObject root = Show($"<{tag}><Box name='First' /><Box name='Second' /></{tag}>");

        Assert.Equal(["First", "Second"], root.Children.Take(2).Select(child => child.Name));
    }

    [Theory]
    [InlineData("{a}", "1")]
    [InlineData("x{a}y{b_2}z", "x1yBz")]
    [InlineData("{{a}}", "{1}")]
    [InlineData("{c}{a}", "{c}1")]
    [InlineData("{a", "{a")]
    [InlineData("{}a}", "{}a}")]
    [InlineData("{ a}", "{ a}")]
    [InlineData("é{ä}", "é2")]
    public void PlaceholdersTakeTheValuesGivenForThem(string written, string filled)
    {
        // A placeholder is replaced only when its braces hold exactly a given name. So "{c}{a}"
        // gives "{c}1", as no c is given; "{ a}" stays because of the space; and "{{a}}" loses
        // just the inner pair, giving "{1}".
        var source = new SourceLine("Tag", 1);
        var given = new Parameters([new("a", "1", source), new("b_2", "B", source), new("ä", "2", source)]);
        var element = new Markup("Box", source);
        element.Set("text", written, source);

        Assert.Equal(filled, given.Apply(element)["text"]);
    }

    [Fact]
    public void NumbersAreReadAlikeInEveryCulture()
    {
        CultureInfo usual = CultureInfo.CurrentCulture;
        // In this culture the comma is the decimal mark and the point groups digits, so a parse
        // that followed it would not read "12.5" as twelve and a half. The clone is needed because
        // the culture in use may be read-only.
        var withCommas = (CultureInfo)usual.Clone();
        (withCommas.NumberFormat.NumberDecimalSeparator, withCommas.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = withCommas;
        try
        {
            SceneObject root = Show("<Column><Box width='12.5' height='8' alignSelf='start' /></Column>");
            // The tolerance lets the width be rounded to a whole pixel, 12 or 13, yet would still
            // catch 125.
            Assert.Equal(12.5f, root.Children[0].Rect.Size.X, tolerance: 0.6f);
        }
        finally
        {
            // Restored even when an assertion throws, or later code on this thread would go on
            // with the comma.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void EventsCallTheCopysOwnMethods()
    {
        SceneObject root = Show(
            """
            <Column script="SampleScript">
              <Button text="=Go" onClick="Pick(4); Point(@Text); @Check.SetActive(false)" />
              <Check onChange="Switched" />
            </Column>
            """
        );

        // The toggle goes first, because the button's third action deactivates its node. The order
        // of the expected calls follows from this.
        root.FindBelow<Toggle>()!.IsOn = true;
        root.FindBelow<Button>()!.Clicked.Raise();

        Assert.Equal(["Switched True", "Pick 4", "Point Canvas"], root.Require<SampleScript>().Calls);
        Assert.False(root.Child("Check")!.IsActive);
    }

    [Fact]
    public void IncludesTakeParametersOverridesAndChildren()
    {
        // Params declares the names that an include may give, with their defaults. Slot marks
        // where the include's own children go.
        AddFile(
            "Rows/Line",
            """
            <Row gap="2">
              <Params words="none" starred="false" />
              <Label name="Words" style="caption" text="={words}" />
              <Slot />
              <Box name="Star" if="{starred}" />
            </Row>
            """
        );
        // The second include gives words and starred as parameters. Its gap is not declared in
        // Params, so it overrides the attribute on the file's root Row, while At changes a node
        // inside by name.
        SceneObject root = Show(
            """
            <Column script="SampleScript">
              <Include asset="Rows/Line" />
              <Include asset="Rows/Line" name="Second" words="two" starred="true" gap="9">
                <At node="Words" field="m_txtTitle" fontSize="20" />
                <Box name="Extra" />
              </Include>
            </Column>
            """
        );

        Label plain = root.Child("Line/Words")!.Require<Label>();
        Label changed = root.Require<SampleScript>().m_txtTitle!;
        Assert.Equal(("none", 13f), (plain.Text, plain.FontSize));
        // Only the size is overridden; the colour still comes from the caption style.
        Assert.Equal(("two", 20f, Palette.Muted), (changed.Text, changed.FontSize, changed.Color));
        // With starred at "false" the Star is not built at all, and an unfilled Slot leaves no
        // node behind, so Words is alone. The node's name, Line, is the last part of the asset's
        // path.
        Assert.Single(root.Child("Line")!.Children);
        // Extra stands where Slot was written, between Words and Star.
        Assert.Equal(["Words", "Extra", "Star"], root.Child("Second")!.Children.Select(child => child.Name));
        Assert.Equal(9, root.Child("Second")!.Require<StackLayout>().Gap);
    }

    [Fact]
    public void PlainNodesMakeSceneryAndData()
    {
        AddFile("Paint", """<Data class="Material" Color="#00FF00" _RimLevel="2" />""");
        AddFile(
            "Map",
            """
            <Node layer="InGameFx">
              <Node name="Rock" position="1 2 3" rotation="0 90 0" scale="2" tag="tagGround" active="false">
                <Component class="MeshRenderer" SharedMaterials="Paint" />
              </Node>
            </Node>
            """
        );

        SceneObject rock = Assets.Load<Template>("Map")!.Instantiate().Child("Rock")!;
        // A single number for scale counts for all three axes.
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(2)), (rock.Transform.Position, rock.Transform.LocalScale));
        Assert.Equal(Quaternion.Euler(0, 90, 0), rock.Transform.LocalRotation);
        // Rock names no layer of its own; it has its parent's.
        Assert.Equal((Layers.Of("InGameFx"), "tagGround", false), (rock.Layer, rock.Tag, rock.IsActive));
        // One asset name is enough to fill a list of materials with one entry.
        Material paint = rock.Require<MeshRenderer>().SharedMaterials[0];
        Assert.Equal((Color.Green, 2f), (paint.Color, paint.GetFloat("_RimLevel")));
    }

    [Theory]
    [InlineData("<Lable />", "unknown tag <Lable>")]
    [InlineData("<Box script='Nobody' />", "class \"Nobody\"")]
    [InlineData("<Label fontSise='3' />", "no \"fontSise\"")]
    [InlineData("<Label fontSize='big' />", "big")]
    [InlineData("<Label style='loud' />", "unknown style \"loud\"")]
    [InlineData("<Label field='m_txtNone' />", "m_txtNone")]
    [InlineData("<Box field='m_txtTitle' />", "has no Label")]
    [InlineData("<Image sprite='nothing' />", "no sprite \"nothing\"")]
    [InlineData("<Icon icon='no-such-icon' />", "no-such-icon")]
    [InlineData("<Button text='Text_Missing' />", "unknown text key \"Text_Missing\"")]
    [InlineData("<Button onClick='Pick' />", "method that fits \"Pick\"")]
    [InlineData("<Box script='SampleScript' m_txtTitle='@Gone' />", "no node \"@Gone\"")]
    [InlineData("<Include asset='Nowhere' />", "no template \"Nowhere\"")]
    [InlineData("<Include asset='Faulty' />", "contains itself")]
    [InlineData("<Box script='NeedyScript' />", "NeedyScript.m_txtNeeded is not set")]
    public void AFaultIsReportedWithItsFileAndLine(string line, string expected)
    {
        AddFile("Faulty", $"<Box script='SampleScript'>\n{line}\n</Box>");
        var problems = new TemplateProblems();

        Layouts.Check("Faulty", problems);

        // One fault must give one report, with no others following from it.
        string problem = Assert.Single(problems.Lines);
        Assert.StartsWith("Faulty.xml:2: ", problem);
        Assert.Contains(expected, problem);
    }

    [Fact]
    public void AFaultyTemplateIsLoggedAndTheRestStillBuilt()
    {
        // The unknown sprite is reported through the log, and the Label written after it must
        // still be built.
        SceneObject root = Show("<Column><Image sprite='nothing' /><Label text='=Fine' /></Column>");

        Assert.Contains("Shown.xml:1", Assert.Single(TakeErrors()));
        Assert.Equal("Fine", root.FindBelow<Label>()!.Text);
    }
}
