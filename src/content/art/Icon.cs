/*
 * Lists the icons IconArt can draw; a new value needs a case in its Parts method.
 */
namespace Vromble.Game.Art;

/// <summary>The pictures a button can carry.</summary>
public enum Icon
{
    Play, Pause, Home, Back, Next, Up, Down, Restart, Undo, Close, Check,
    SoundOn, SoundOff, MusicOn, MusicOff,
    Brush, Pencil, Bucket, Sponge, Sticker, Tyre, Spray,
    Gas, Brake, Jump, Lock, Settings, Info, Privacy, Star, Heart, Trophy, Coin, Fuel,
}
