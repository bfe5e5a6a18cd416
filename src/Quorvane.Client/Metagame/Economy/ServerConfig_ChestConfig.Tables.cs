/*
 * Supplies the numbers of the chest economy, which the constructor reads once: CreateMatchChests
 * goes into Global and CreateTypes into Types. A match chest is picked by type name from the
 * opening sequence or the repeating cycle, and that name is then looked up in the type table, so
 * each name used in the sequences must be a key there. An entry of the opening sequence may carry
 * its own unlock time and new-hero chances, which take the place of the type's.
 */
namespace Quorvane.Client.Metagame.Economy;

public sealed partial class ServerConfig_ChestConfig
{
    /// <summary>
    /// Built on each read and not kept in a static field, because the constructor runs during
    /// static initialisation, when such a field could still be null. There are 19 entries, for 0 to
    /// 18 owned heroes: with 4 owned the chance is 0.17.
    /// </summary>
    private static float[] LowHeroChances =>
        [0.25f, 0.25f, 0.25f, 0.25f, 0.17f, 0.113f, 0.071f, 0.042f, 0.023f, .. Enumerable.Repeat(0.012f, 10)];

    /// <summary>
    /// Same length and indexing as the low table; with 4 heroes owned the chance is 0.34.
    /// </summary>
    private static float[] HighHeroChances =>
        [0.5f, 0.5f, 0.5f, 0.5f, 0.34f, 0.283f, 0.213f, 0.167f, 0.116f, .. Enumerable.Repeat(0.073f, 10)];

    /// <summary>
    /// Each Soft list needs one range per league, here 15, since GetSoftOdds answers NoOdds for a
    /// league past the end. Char feeds GetCharAmount: chest_3 with 5 heroes gives max(4, 2 * 5) =
    /// 10 tokens. The product is cut to a whole number, so chest_0 stays at 1 token until 16 heroes
    /// (0.13 * 16 = 2.08). The final 0 of chest_1 turns the amount to 0 for an item already
    /// obtained.
    /// </summary>
    private static OrderedDictionary<string, ServerConfig_ChestConfigSpec> CreateTypes() => new()
    {
        ["chest_0"] = new(UnlockTime: 14400, Char: [1, 0.13f, 1], NewCharChances: null, Soft:
        [
            [7, 7], [7, 7], [8, 8], [9, 9], [9, 9], [10, 10], [11, 11], [11, 11],
            [12, 12], [13, 13], [13, 13], [14, 14], [15, 15], [15, 15], [16, 16],
        ]),
        ["chest_1"] = new(UnlockTime: 10800, Char: [1, 0.5f, 0], NewCharChances: null, Soft:
        [
            [35, 40], [39, 44], [42, 48], [46, 52], [49, 56], [53, 60], [56, 64], [60, 68],
            [63, 72], [67, 76], [70, 80], [74, 84], [77, 88], [81, 92], [84, 96],
        ]),
        ["chest_2"] = new(UnlockTime: 28800, Char: [2, 1, 1], NewCharChances: null, Soft:
        [
            [120, 130], [130, 150], [140, 160], [150, 170], [170, 190], [180, 200], [190, 210], [200, 230],
            [210, 240], [220, 250], [240, 270], [250, 280], [260, 290], [270, 310], [280, 320],
        ]),
        ["chest_3"] = new(UnlockTime: 43200, Char: [4, 2, 1], NewCharChances: LowHeroChances, Soft:
        [
            [150, 170], [160, 180], [180, 200], [190, 220], [210, 230], [220, 250], [240, 270], [250, 280],
            [260, 300], [280, 320], [290, 330], [310, 350], [320, 370], [340, 380], [350, 400],
        ]),
        ["chest_4"] = new(UnlockTime: 86400, Char: [8, 4, 1], NewCharChances: null, Soft:
        [
            [590, 660], [650, 730], [710, 800], [760, 860], [820, 930], [880, 990], [940, 1100], [1000, 1100],
            [1100, 1200], [1100, 1300], [1200, 1300], [1200, 1400], [1300, 1500], [1400, 1500], [1400, 1600],
        ]),
        ["chest_5"] = new(UnlockTime: 172800, Char: [20, 10, 1], NewCharChances: HighHeroChances, Soft:
        [
            [730, 830], [810, 910], [880, 990], [950, 1100], [1000, 1200], [1100, 1200], [1200, 1300], [1200, 1400],
            [1300, 1500], [1400, 1600], [1500, 1700], [1500, 1700], [1600, 1800], [1700, 1900], [1800, 2000],
        ]),
        ["chest_6"] = new(UnlockTime: 172800, Char: [40, 15, 1], NewCharChances: null, Soft:
        [
            [1600, 1800], [1800, 2000], [1900, 2200], [2100, 2400], [2300, 2600], [2400, 2700], [2600, 2900], [2700, 3100],
            [2900, 3300], [3100, 3500], [3200, 3600], [3400, 3800], [3600, 4000], [3700, 4200], [3900, 4400],
        ]),
        ["chest_7"] = new(UnlockTime: 172800, Char: [60, 30, 1], NewCharChances: HighHeroChances, Soft:
        [
            [2900, 3300], [3200, 3600], [3500, 4000], [3800, 4300], [4100, 4600], [4400, 5000], [4700, 5300], [5000, 5600],
            [5300, 6000], [5600, 6300], [5900, 6600], [6200, 7000], [6500, 7300], [6800, 7600], [7100, 8000],
        ]),
    };

    /// <summary>
    /// The offset makes the first round after the opening sequence count as round 8, so chest_4
    /// first appears in the third round, number 10, and then in every tenth. It takes the place of
    /// the chest_3 at position 7. With 35 opening entries that is match chest index 35 + 20 + 6 =
    /// 61.
    /// </summary>
    private static ServerConfig_MatchChestConfig CreateMatchChests() => new(
        SecondsPerHard: 900,
        UnitsToGain: 5,
        InitialCycle: CreateInitialCycle(),
        CycleBase: ["chest_1", "chest_1", "chest_2", "chest_1", "chest_1", "chest_1", "chest_3", "chest_1", "chest_1", "chest_2"],
        CycleOffset: 7,
        CycleSpecial: [new("chest_4", Multiple: 10, ReplacePosition: 7)],
        NumChests: 4);

    /// <summary>
    /// Order matters, as the match chest index picks the entry directly, and adding or removing one
    /// shifts the start of the cycle. Entries without metadata, and a null duration as in the last
    /// one, keep the type's unlock time.
    /// </summary>
    private static ServerConfig_InitialCycleChestConfig[] CreateInitialCycle() =>
    [
        new("chest_1", new(5)),
        new("chest_3", new(5, [1, 1, 1, 1, 1, 1])),
        new("chest_3", new(5)),
        new("chest_1", new(200)),
        new("chest_3", new(600, [0])),
        new("chest_1", new(900)),
        new("chest_3", new(1800)),
        new("chest_1", new(2400)),
        new("chest_3", new(7200)),
        new("chest_1", new(2400)),
        new("chest_1", new(3600)),
        new("chest_1", new(5400)),
        new("chest_5", new(43200, [1, 1, 1, 1])),
        new("chest_1", new(10800)),
        new("chest_1", new(10800)),
        new("chest_1", new(10800)),
        new("chest_3", new(28800, [0])),
        new("chest_1", new(10800)),
        new("chest_1", new(10800)),
        new("chest_1", new(10800)),
        new("chest_3", new(28800)),
        new("chest_1"),
        new("chest_1"),
        new("chest_1"),
        new("chest_3"),
        new("chest_1"),
        new("chest_1"),
        new("chest_2"),
        new("chest_1"),
        new("chest_1"),
        new("chest_1"),
        new("chest_3"),
        new("chest_1"),
        new("chest_1"),
        new("chest_3", new(null, [1, 1, 1, 1, 0.17f, 0.113f, 0.071f, 0.042f, 0.023f, 0.012f])),
    ];
}
