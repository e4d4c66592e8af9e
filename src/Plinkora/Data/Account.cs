using Plinkora.App;
using Plinkora.Gameplay;

namespace Plinkora.Data;

/// <summary>The player's progress and stocks, and the flags by which scenes and screens hand over to each other.</summary>
public sealed class Account : Singleton<Account>
{
    public const int max_stage = 530;
    public const int reward_star = 30;
    public const int SkinCount = 20;

    private readonly List<StageStar> stars = [];
    private readonly Dictionary<string, List<StateIn>> m_stagedic = [];

    // An interstitial is due on that route.
    private bool main_adon;
    private bool game_adon;
    private bool back_adon;

    // Progress, saved.
    public int Last_ClearStageNum { get; set => field = Math.Max(value, 0); }
    /// <summary>Stars gathered toward the next reward of the star gauge.</summary>
    public int CurrentStarCount { get; set; }
    public int AllStarCount { get; set; }
    /// <summary>One entry for each cleared stage, in the order first cleared.</summary>
    public IReadOnlyList<StageStar> mapstars => stars;
    public int _100BallBestScore { get; set; }
    public int ClassicBestScore { get; set; }

    // Carats, power-ups, airplane tickets and ball skins, saved.
    /// <summary>The balance of carats.</summary>
    public int MyJewel { get; set; }
    /// <summary>Earned by the star gauge and not yet shown. They are saved as part of the balance.</summary>
    public int GaugeCaratsDue { get; set => field = Math.Max(value, 0); }
    public int ThunderBallCount { get; set; }
    public int PlusBallCount { get; set; }
    public int DeleteLineCount { get; set; }
    public int LineupCount { get; set; }
    public int MoveBallCount { get; set; }
    /// <summary>Tickets by airplane; the first airplane needs none.</summary>
    public Numbered<int> MissileCount { get; } = new(2, 6);
    /// <summary>The ball skin in use.</summary>
    public int m_use_millile { get; set; } = 1;
    /// <summary>Which ball skins are owned.</summary>
    public Numbered<bool> m_shop_millile { get; } = new(1, SkinCount);

    // Advertisement pacing, reminders, attendance, review and sign-in, saved.
    /// <summary>Plays since the last interstitial.</summary>
    public int m_adcount { get; set; }
    public bool ADFREEBUY { get; set; }
    public bool StartPackBUY { get; set; }
    /// <summary>The bonus reminder is scheduled; its identifier and time follow. The second slot is only carried along.</summary>
    public bool m_notipush_on1 { get; set; }
    public int m_noti_1 { get; set; }
    public DateTime m_noti_1_time { get; set; }
    public bool m_notipush_on2 { get; set; }
    public int m_noti_2 { get; set; }
    public DateTime m_noti_2_time { get; set; }
    public bool TodayAttendanceBonus { get; set; }
    public DateTime TodayAttendanceBonusTime { get; set; }
    /// <summary>The first run, which goes straight into stage 1.</summary>
    public bool m_firstAttendance { get; set; }
    public int ReviewCount { get; set; }
    public bool SeeReview { get; set; }
    /// <summary>A first sign-in was attempted.</summary>
    public bool m_gamestart { get; set; }
    public bool m_lastservicelogin { get; set; }

    // The next or current play.
    public GameMode GameMode { get; set; }
    public int Select_StageNum { get; set; }
    public int select_airplane_fire { get; set; }
    public bool m_gameplay_replay { get; set; }
    /// <summary>The backdrop's speed factor.</summary>
    public float _StreamBG_Accel { get; set; } = 1;
    public SceneRoute Move_Scene_Type { get; set; }
    /// <summary>Which of start-up's batches of pools were made.</summary>
    public Numbered<bool> m_datais_created { get; } = new(1, 4);

    // Raised by one screen or service, and cleared by the screen that acts on it.
    /// <summary>The shop has changed the balance of carats.</summary>
    public bool m_shopbuyjewel { get; set; }
    public bool m_attendance_opened { get; set; }
    public bool _ReviewOn { get; set; }
    public bool m_videoview_load { get; set; }
    public bool m_videoview_title { get; set; }
    public bool m_videoview_clear { get; set; }
    public bool m_videoview_result { get; set; }
    public bool m_videoview_game { get; set; }
    public bool m_videoview_attendance { get; set; }
    public bool m_videoview_rewardobj { get; set; }
    public bool m_videoviewmore_title { get; set; }
    public bool m_videoviewmore_clear { get; set; }
    public bool m_videoviewmore_attendance { get; set; }

    // The more-games list.
    public List<MoreGamesEntry> moregamesdata { get; } = [];
    public int createcount { get; set; }
    /// <summary>Picture names by grid cell.</summary>
    public Dictionary<int, string> loadmoregameimg { get; } = [];
    public bool ismoregameload { get; set; }
    public string aos_companyurl { get; set; } = "";

    /// <summary>1 once the player has accepted the terms.</summary>
    public int IsOnPrivacy
    {
        get => World.PlainStore.GetInt("IsOnPrivacy");
        set => World.PlainStore.Set("IsOnPrivacy", value);
    }

    /// <summary>The number of stages.</summary>
    public int GetMaxState() => max_stage;

    /// <summary>The stars that fill the star gauge.</summary>
    public int GetRewardStart() => reward_star;

    /// <summary>Keeps the stage's best result, and adds what it gained to both star counters.</summary>
    public void SetMapStarData(StageStar data)
    {
        var index = IndexOfStage(data.stagename);
        var best = index < 0 ? 0 : stars[index].clearstar;
        if (index < 0)
            stars.Add(data);
        else if (data.clearstar >= best)
            stars[index] = data;
        else
            return;
        CurrentStarCount += data.clearstar - best;
        AllStarCount += data.clearstar - best;
    }

    public StageStar? GetMapStarData(int stagenum) => IndexOfStage(stagenum) is >= 0 and var index ? stars[index] : null;

    public IReadOnlyList<StageStar> GetMapStarDataAll() => stars;

    /// <summary>Forgets every cleared stage and its stars.</summary>
    public void ResetProgress()
    {
        Last_ClearStageNum = CurrentStarCount = AllStarCount = 0;
        stars.Clear();
    }

    /// <summary>Says whether an interstitial is due on a route.</summary>
    public void SetAdState(SceneRoute type, bool value)
    {
        if (type == SceneRoute.Main)
            main_adon = value;
        else if (type == SceneRoute.Game)
            game_adon = value;
        else if (type == SceneRoute.Back)
            back_adon = value;
    }

    public bool GetAdState(SceneRoute type) => type switch
    {
        SceneRoute.Main => main_adon,
        SceneRoute.Game => game_adon,
        SceneRoute.Back => back_adon,
        _ => false,
    };

    /// <summary>Reads a map once. One that is missing or has no usable cell leaves no entry.</summary>
    public void ReadFile(string mapid)
    {
        if (m_stagedic.ContainsKey(mapid) || World.Resources.ReadText("map/" + mapid) is not { } text)
            return;
        if (StageMapReader.Read(mapid, text, World.Log) is { Count: > 0 } rows)
            m_stagedic[mapid] = rows;
    }

    /// <summary>The rows that <see cref="ReadFile"/> found, shared by every play of the map.</summary>
    public List<StateIn>? GetMap(string mapid) => m_stagedic.GetValueOrDefault(mapid);

    private int IndexOfStage(int stagenum) => stars.FindIndex(star => star.stagename == stagenum);
}
