namespace Bingo75.Game.Menu;

/// <summary>
/// The menu's panels in the order <see cref="MenuManager.closeAll"/> hides them, each with the field
/// of the menu that names it; a panel of the menu's own with no such field is hidden after them.
/// </summary>
public enum MenuPanelSlot
{
    /// <summary><see cref="MenuManager.unlocked_panel"/>, the reward notice.</summary>
    Reward,

    /// <summary><see cref="MenuManager.setting_panel"/>.</summary>
    Settings,

    /// <summary><see cref="MenuManager.smock"/>, the shade behind an open panel.</summary>
    Shade,

    /// <summary><see cref="MenuManager.treasure_panel"/>.</summary>
    Treasure,

    /// <summary><see cref="MenuManager.shop_panel"/>.</summary>
    Shop,

    /// <summary><see cref="MenuManager.wheel_panel"/>.</summary>
    Wheel,

    /// <summary><see cref="MenuManager.Gift_panel"/>.</summary>
    Gift,

    /// <summary><see cref="MenuManager.Challenges_panel"/>.</summary>
    Challenges,

    /// <summary><see cref="MenuManager.freelevel_panel"/>.</summary>
    FreePlay,

    /// <summary><see cref="MenuManager.island_panl"/>.</summary>
    Islands,

    /// <summary><see cref="MenuManager.classic_panel"/>.</summary>
    Classic,

    /// <summary><see cref="MenuManager.rewarDpanel"/>, the offer of coins when they run short.</summary>
    Coins,

    /// <summary><see cref="MenuManager.avatar_panel"/>.</summary>
    Avatars,

    /// <summary>A panel no field names: opened with <see cref="MenuManager.Open"/>, hidden after the named ones.</summary>
    Other,
}
