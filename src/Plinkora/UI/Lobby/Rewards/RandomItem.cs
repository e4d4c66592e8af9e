namespace Plinkora.UI;

/// <summary>
/// The timed bonus's prizes: one, two or three of each power-up (Item) and airplane ticket (Missile). A roll wins the
/// first prize whose value exceeds it.
/// </summary>
public enum RandomItem
{
    ItemA_1 = 800, ItemA_2 = 1250, ItemA_3 = 1400,
    ItemB_1 = 2200, ItemB_2 = 2650, ItemB_3 = 2800,
    ItemC_1 = 3600, ItemC_2 = 4050, ItemC_3 = 4200,
    ItemD_1 = 5000, ItemD_2 = 5400, ItemD_3 = 5600,
    ItemE_1 = 6400, ItemE_2 = 6850, ItemE_3 = 7000,
    MissileA_1 = 7600, MissileA_2 = 7850, MissileA_3 = 7920,
    MissileB_1 = 8520, MissileB_2 = 8770, MissileB_3 = 8840,
    MissileC_1 = 9140, MissileC_2 = 9240, MissileC_3 = 9280,
    MissileD_1 = 9580, MissileD_2 = 9680, MissileD_3 = 9720,
    MissileE_1 = 9920, MissileE_2 = 9970, MissileE_3 = 10000,
}
