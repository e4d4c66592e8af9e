using Plinkora.Editor;

namespace Plinkora.Tools;

/// <summary>How the stages after the drawn ones are made: their parameters, and the editor's generators run on them.</summary>
public static class Recipe
{
    /// <summary>Stages take these in turn. There are seven, so that they do not keep step with the breathers.</summary>
    private static readonly Flavour[] Flavours =
    [
        new(IsMirrored: true, Triangles: 15, Bombs: 6, Bonus: 10, Items: 25, Fixed: 0, ExtraLines: 0),
        new(IsMirrored: false, Triangles: 20, Bombs: 5, Bonus: 8, Items: 25, Fixed: 0, ExtraLines: -2),
        new(IsMirrored: true, Triangles: 45, Bombs: 4, Bonus: 8, Items: 20, Fixed: 0, ExtraLines: 1),
        new(IsMirrored: true, Triangles: 10, Bombs: 13, Bonus: 6, Items: 10, Fixed: 2, ExtraLines: 2),
        new(IsMirrored: false, Triangles: 10, Bombs: 3, Bonus: 25, Items: 40, Fixed: 2, ExtraLines: -1),
        new(IsMirrored: true, Triangles: 20, Bombs: 3, Bonus: 10, Items: 55, Fixed: 0, ExtraLines: -2),
        new(IsMirrored: true, Triangles: 8, Bombs: 6, Bonus: 28, Items: 20, Fixed: 0, ExtraLines: 3),
    ];

    /// <param name="fill">The cells that hold a brick, in thousandths.</param>
    public static MapXML_Schema Parameters(int stage, int fill)
    {
        var flavour = FlavourOf(stage);
        var lines = 14 + (stage - ParameterTable.FirstStage) / 50 + (DifficultyCurve.IsBreather(stage) ? -2 : flavour.ExtraLines);
        var total = lines * StageBoard.width_count;
        var bricks = total * fill / 1000;
        var (triangles, bombs, bonus) = (Share(flavour.Triangles), Share(flavour.Bombs), Share(flavour.Bonus));
        var items = lines * flavour.Items / 100;
        return new(
            stage, lines, StartHp: LineCurve.GetFirstHP(stage, new Random(stage)), StartHpBonus: 5 + stage / 100,
            Blank: total - bricks - items, Default: bricks - triangles - bombs - bonus - 2 * flavour.Fixed, triangles, items,
            bombs, bonus, DefaultFix: flavour.Fixed, TriangleFix: flavour.Fixed, total);

        int Share(int percent) => bricks * percent / 100;
    }

    /// <summary>The fill is part of the seed, so each one deals a layout of its own for the tuner to choose from.</summary>
    public static StageBoard Build(int stage, int fill)
    {
        var (board, parameters, random) = (new StageBoard(), Parameters(stage, fill), new Random(1000 * stage + fill));
        var extras = new ExtrasGenerator(board, parameters, random);
        if (FlavourOf(stage).IsMirrored)
        {
            new MirroredModel(board, parameters, random).createfile_xml_model();
        }
        else
        {
            new LayoutGenerator(board, parameters, random).createfile_xml();
            extras.createfile_xml_bonusblock();
        }
        extras.ChangePlusItem();
        return board;
    }

    private static Flavour FlavourOf(int stage) => Flavours[(stage - ParameterTable.FirstStage) % Flavours.Length];

    /// <summary>Triangles, bombs and bonus bricks are per cent of the bricks; items are per hundred lines.</summary>
    private sealed record Flavour(bool IsMirrored, int Triangles, int Bombs, int Bonus, int Items, int Fixed, int ExtraLines);
}
