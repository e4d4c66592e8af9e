/*
 * Takes pictures of the map editor by driving it headless, clicking its buttons and cells by node
 * name. All pictures come from one session, so each builds on the clicks before it, and moving or
 * dropping a click changes the later ones too.
 */
using Plinkora.Editor;

namespace Plinkora.Tools;

internal static class EditorShots
{
    private static readonly MapXML_Schema Stage = new(
        Stage: 150, LineCount: 32, StartHp: 50, StartHpBonus: 8, Blank: 146, Default: 84,
        Triangle: 26, Item: 8, BrickItem: 10, DefaultHpBonus: 8, DefaultFix: 4, TriangleFix: 2, Total: 288);

    public static Shot[] All => [new("editor", Take)];

    private static void Take(Studio studio)
    {
        var world = new World(new WorldSetup { ScreenSize = EditorScene.ScreenSize });
        var transfer = new StageTransfer(new LocalStageFolder(world.Resources.Folder.Root), world.Calendar, world.Log);
        var editor = new NewMapTool(transfer, new ParameterTable([Stage]), world.PlayRandom, world.Log);
        var scene = world.Root.Add(EditorScene.Build(editor));
        var host = new HeadlessHost(world);

        Click("XMLCreate");
        Save("refusal");

        Click("Btn_Brick80", "Brick_line7_3");
        Save("out-of-view");

        Click("Btn_Wall1_1", "Brick_line6_3", "Btn_Brick0", "Brick_line8_3");
        Save("above-obstacle");

        // The name is set before the model is created, and 150 is the one stage that the parameter
        // table holds.
        editor.fileName = "150";
        Click("XMLCreateModel", "XMLChangePlus", "BtnDeleteLine", "Brick_line3_1", "Brick_line4_1");
        Click("Btn_Wall1_3", "Brick_line2_1", "Brick_line2_9", "Btn_BrickHVB", "Brick_line3_5");
        Click("Btn_Brick76", "Brick_line4_5", "Btn_Brick1");
        // The pointer only hovers here, so the picture shows the cell under it without a click.
        host.MoveTo(Find("Brick_line4_3").ScreenPosition);
        Save("painting");

        Click([.. Enumerable.Repeat("Scale_Right", 13), "BtnLineCopy", "Brick_line12_1"]);
        host.MoveTo(Find("Brick_line24_4").ScreenPosition);
        Save("overview");

        // A name that is not in the scene throws, so renaming a node breaks this shot instead of
        // quietly changing the picture.
        Node Find(string name) => scene.Subtree().First(node => node.Name == name);

        void Click(params string[] names)
        {
            foreach (var name in names)
                host.Click(Find(name));
        }

        void Save(string suffix)
        {
            host.RunFor(0.8f);
            studio.Save(world, suffix);
        }
    }
}
