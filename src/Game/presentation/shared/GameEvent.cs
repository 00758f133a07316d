namespace WhiskerBistro.Game.Ui;

/// <summary>
/// Events delivered to the open screens; the values are stable. The screen manager's branch
/// declares the same type: keep one copy when both are in.
/// </summary>
public enum GameEvent
{
    SCENE_LOAD_PROGRESS = 0,
    SCENE_LOAD_COMPLETE = 1,
    UPDATE_FISH = 2,
    UPDATE_STAR = 3,
    UPDATE_PROPAGANDA = 4,
    UPDATE_WISHPOOL_RESETTIME = 5,
    UPDATE_WISHPOOL_INTERVALTTIME = 6,
    OPEN_TASKTIP = 7,
    CLOSE_TASKTIP = 8,
    SET_MENU_SCROLL = 9,
    CAMERA_FOCUS = 10,
    CAMERA_PROSPECT = 11,
    START_AIMTASK = 12,
    REFRESH_AIMTASK = 13,
    FINISH_AIMTASK = 14,
    REFRESH_MENU_COUNT = 15,
    BARRAGE = 16,
    REFRESH_FACBUILDING_PROGRESS = 17,
    UFO_ADS = 18,
    STORE_AREA_OPEN = 19,
    ENTER_GUIDE = 20,
    FINISH_GUIDE = 21,
    CLEAR_GARBAGE = 22,
    PICKUP_FISH = 23,
    TOGGLE_KITCHEN = 24,
    AUTO_FINISH = 25,
    SHOW_MASK = 26,
    SHOW_MAINUI = 27,
    UPDATE_FOOD = 28,
    UPDATE_FACILITIES = 29,
    FINISH_WEAKGUIDE = 30,
}
