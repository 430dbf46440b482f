/*
 * Gives the sounds names that callers use instead of bare strings. ClickSound passes them on to be
 * played and takes click as its default argument, which only a constant can be. NeedGender picks
 * out the names that have a version for each voice. SoundManager itself goes by paths: it
 * recognises speech by a Male or Female folder, not by the names here.
 */
namespace Velmora.Game.Shell;

/// <summary>The names of the game's sounds.</summary>
public static class SoundType
{
    // Music.
    public const string background = "bg_";
    /// <summary>
    /// The folder is part of the name. In a path that ends like this, LoadAudioClip cuts after the
    /// last slash, which leaves backgroundVP as the asset name.
    /// </summary>
    public const string VP_Background = "VideoPoker/backgroundVP";
    public const string Bingo_Background = "Bingo/backgroundBingo";

    // Menus and rewards.
    public const string click = "click";
    /// <summary>
    /// A different sound from menu_close below, although the words are the same.
    /// </summary>
    public const string close_menu = "close_menu";
    public const string menu_open = "menu_open";
    public const string menu_close = "menu_close";
    public const string theme_change = "theme_change";
    public const string typeWriter = "type";
    /// <summary>
    /// Same value as typeWriter, so the two cannot be told apart once passed on; changing one alone
    /// would split them.
    /// </summary>
    public const string type = "type";
    public const string bonus_get = "bonus_get";
    public const string hour_bonus = "hour_bonus";
    public const string level_up = "level_up";
    public const string collect_now = "collect_now";
    public const string gem_move = "gem_move";
    public const string sum_move = "sum_move";
    public const string sum_fly = "sum_fly";
    public const string open_chest = "open_chest";

    // Spoken by the caller.
    public const string go321 = "321go";
    /// <summary>
    /// NeedGender compares whole values, case included. A new name with a version for each voice
    /// has to be added there as well as here.
    /// </summary>
    public const string ready = "ready";
    public const string sound_go = "go";
    public const string round_over = "round_over";
    /// <summary>
    /// The first of four such names; bingo2 to bingo4 have no constants and stand as plain strings
    /// in NeedGender.
    /// </summary>
    public const string bingo1 = "bingo1";

    // A bingo round.
    public const string bet_down = "bet_down";
    public const string bet_raise = "bet_raise";
    /// <summary>
    /// One sound of its own, not ready followed by sound_go; unlike those two it is not in
    /// NeedGender.
    /// </summary>
    public const string ready_go = "ready_go";
    public const string next_ball = "next_ball";
    public const string last15 = "last15";
    public const string last10_1 = "last10_1";
    public const string last10_2 = "last10_2";
    public const string add_time = "add_time";
    public const string daub = "daub";
    public const string daub_coin = "daub_coin";
    public const string daub_gem = "daub_gem";
    public const string daub_events = "daub_events";
    public const string daub_bottle = "daub_bottle";
    public const string daub_chest = "daub_chest";
    public const string daub_wrong = "daub_wrong";
    public const string bad_daub = "bad_daub";
    public const string powerup_charge = "powerup_charge";
    public const string powerup_use = "powerup_use";
    public const string cooldown = "cooldown";
    public const string rocket = "rocket";
    /// <summary>
    /// Not in NeedGender, whereas bingo1 is.
    /// </summary>
    public const string bingo = "bingo";
    /// <summary>
    /// Shares its value with collect_now, so both constants ask for the same sound.
    /// </summary>
    public const string collectBingo = "collect_now";
    public const string blackout = "blackout";

    // Themed bingo rooms.
    public const string open_chest2 = "2open_chest";
    /// <summary>
    /// A C# name cannot begin with a digit, so in this group the constant leaves out the number
    /// that its value starts with.
    /// </summary>
    public const string spin = "4spin";
    public const string bingoWlotsWin = "4win";
    public const string hit = "6hit";
    public const string mole = "6mole";
    public const string fly = "8fly";
    public const string bomb = "10bomb";
    public const string sword = "12sword";
    /// <summary>
    /// Equal to sword in value; either constant plays the same sound.
    /// </summary>
    public const string sword12 = "12sword";
    public const string water = "14water";
    public const string raise = "16raise";
    public const string monkey = "18monkey";
    public const string fire = "22fire";
    public const string alcatraz_stroke = "alcatraz_stroke";
    public const string amazon_brige_car = "amazon_brige_car";
    public const string amazon_brige_puzzle = "amazon_brige_puzzle";
    public const string dark_firefly = "dark_firefly";
    public const string easter_raise = "easter_raise";
    public const string egypt_item = "egypt_item";
    /// <summary>
    /// The value is spelled like the constant, and any change to its letters asks for a different
    /// sound.
    /// </summary>
    public const string forbidden_city_riase = "forbidden_city_riase";
    public const string grandcanyon_fish = "grandcanyon_fish";
    public const string great_reef_item = "great_reef_item";
    public const string iguazu_fall = "iguazu_fall";
    public const string iguazu_fire = "iguazu_fire";
    public const string tanah_ball = "tanah_ball";
    public const string tanah_dragon = "tanah_dragon";
    public const string yellowstore_bear = "yellowstore_bear";
    public const string yellowstore_bison = "yellowstore_bison";
    public const string yellowstore_deer = "yellowstore_deer";
    public const string yellowstore_egale = "yellowstore_egale";
    public const string yellowstore_wolf = "yellowstore_wolf";

    // Video poker.
    public const string clickBet1 = "bet";
    /// <summary>
    /// Constant and value differ here: clickBet1 stands for bet, without a number, while clickBet5
    /// stands for bet5.
    /// </summary>
    public const string clickBet5 = "bet5";
    public const string card_flip = "card_flip";
    public const string hold_card = "hold_card";
    public const string may_win = "may_win";
    /// <summary>
    /// The value is plain win; the bingo rooms' bingoWlotsWin is 4win, a different sound.
    /// </summary>
    public const string vpWin = "win";
    public const string big_win = "big_win";
    public const string mega_win = "mega_win";
    public const string super_win = "super_win";
    /// <summary>
    /// The underscore at the end belongs to the value, unlike in the other win names.
    /// </summary>
    public const string double_win = "double_win_";
    public const string freeride = "freeride";
    public const string multi_level = "multi_level";

    /// <summary>The names that exist once for each caller's voice.</summary>
    public static readonly HashSet<string> NeedGender = [go321, ready, sound_go, round_over, bingo1, "bingo2", "bingo3", "bingo4"];
}
