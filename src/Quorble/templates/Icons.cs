/*
 * Gives each icon a property that passes a fixed name to Load, which looks it up under Icons/ and
 * returns the sprite. The properties are expression-bodied, so the lookup runs again at each read
 * and no sprite is held here. A name without a resource therefore fails only when its property is
 * read, not at start-up.
 */
namespace Quorble.Templates;

/// <summary>The icons in resources/Icons. They are white, 96 units square, and take an image's colour.</summary>
public static class Icons
{
    public static Sprite Back => Load("back");
    public static Sprite Bell => Load("bell");
    public static Sprite Book => Load("book");
    public static Sprite Bulb => Load("bulb");
    public static Sprite Calendar => Load("calendar");
    public static Sprite Chat => Load("chat");
    public static Sprite Check => Load("check");
    public static Sprite Clock => Load("clock");
    public static Sprite Close => Load("close");
    public static Sprite Copy => Load("copy");
    public static Sprite Down => Load("down");
    public static Sprite Download => Load("download");
    public static Sprite Forward => Load("forward");
    public static Sprite Frown => Load("frown");
    public static Sprite Gift => Load("gift");
    public static Sprite Globe => Load("globe");
    public static Sprite Grid => Load("grid");
    public static Sprite Heart => Load("heart");
    public static Sprite Help => Load("help");
    public static Sprite Home => Load("home");
    public static Sprite Info => Load("info");
    public static Sprite Key => Load("key");
    public static Sprite Link => Load("link");
    public static Sprite Lock => Load("lock");
    public static Sprite Mail => Load("mail");
    public static Sprite Menu => Load("menu");
    public static Sprite Music => Load("music");
    /// <summary>
    /// A name of two words is written in lower case with a hyphen, so this reads "Icons/no-ads".
    /// The property's own name plays no part in the lookup, and renaming a resource means changing
    /// the string.
    /// </summary>
    public static Sprite NoAds => Load("no-ads");
    public static Sprite Open => Load("open");
    public static Sprite Pause => Load("pause");
    public static Sprite Person => Load("person");
    public static Sprite Play => Load("play");
    public static Sprite Plus => Load("plus");
    public static Sprite Reload => Load("reload");
    public static Sprite Settings => Load("settings");
    public static Sprite Share => Load("share");
    public static Sprite Shield => Load("shield");
    public static Sprite Shop => Load("shop");
    public static Sprite Smile => Load("smile");
    public static Sprite SoundOff => Load("sound-off");
    public static Sprite SoundOn => Load("sound-on");
    public static Sprite Sparkle => Load("sparkle");
    public static Sprite Spinner => Load("spinner");
    public static Sprite StarOutline => Load("star-outline");
    public static Sprite Star => Load("star");
    public static Sprite Ticket => Load("ticket");
    public static Sprite Trophy => Load("trophy");
    public static Sprite Video => Load("video");
    public static Sprite Warning => Load("warning");

    /// <summary>
    /// A null from LoadSprite becomes an exception here, so callers can use the result without a
    /// null check. The message gives the bare name without the folder: a failed "Icons/bell" is
    /// reported as "bell".
    /// </summary>
    private static Sprite Load(string name) =>
        Resources.LoadSprite("Icons/" + name) ?? throw new InvalidOperationException($"There is no icon \"{name}\".");
}
