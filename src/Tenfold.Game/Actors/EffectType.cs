/*
 * Each value is an index into the pool's effects list, and hits draw from Crack (4) to Zap (7), so
 * order matters.
 */
namespace Tenfold.Game.Actors;

public enum EffectType : byte
{
    Smoke,
    Blood,
    CartoonyBodySlam,
    SoulFrostDeath,
    Crack,
    KaPow,
    Pow,
    Zap,
    FireBall,
    Explosive,
    Spread,
    EmojiCool,
    EmojiCute,
    EmojiDerp,
    EmojiDisappointed,
    EmojiHappy,
    EmojiLaughCry,
    EmojiLaughSweatdrop,
    EmojiSilly,
    EmojiSmile,
    HitGreen,
}
