/*
 * Joins the groups of shots into one list, whose order is the order in which ShotsVerb takes them.
 */
namespace Plinkora.Tools;

public static class ShotList
{
    public static Shot[] All =>
    [
        .. SheetShots.All,
        .. ArtSheets.All,
        .. PanelShots.All,
        .. EditorShots.All,
        .. BoardShots.All,
        .. MapShots.All,
        .. ServiceShots.All,
        .. GameShots.All,
        .. AidShots.All,
        .. LobbyShots.All,
    ];
}
