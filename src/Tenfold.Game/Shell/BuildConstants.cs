/*
 * Gives code one place for the layer numbers, masks, tags and scene names that the game's content
 * must hold as well. Masks are worked out from Layers, so a layer is moved by changing its index
 * there, together with the content. Being const, the values are copied into the code that uses
 * them, so a dependent assembly must be rebuilt after a change.
 */
namespace Tenfold.Game.Shell;

/// <summary>The physics layers, object tags and fixed scenes that code and content agree on.</summary>
public static class BuildConstants
{
    /// <summary>
    /// Bit positions, not masks. An index must stay from 0 to 31: 1 &lt;&lt; 32 wraps round to 1,
    /// which is the mask of Default.
    /// </summary>
    public static class Layers
    {
        public const int Default = 0;
        public const int Ally = 3;
        public const int Enemy = 6;
        public const int Bot = 7;
        public const int Ground = 8;
        public const int ObjectTarget = 9;

        /// <summary>The props a hider can turn into, apart from the walls so that the look ray finds them alone.</summary>
        public const int Prop = 10;
        public const int Ladder = 12;
        public const int Lava = 13;
        public const int BotLava = 14;
        public const int AllyFall = 15;
        public const int Obstacle = 16;
    }

    /// <summary>
    /// One bit for each layer, to be joined with |: Ground | Obstacle is 256 + 65536 = 65792. An
    /// index passed as a mask picks other layers: Prop's 10 is binary 1010, which means layers 1
    /// and 3, while its mask is 1024.
    /// </summary>
    public static class Masks
    {
        public const int Default = 1 << Layers.Default;
        public const int Ally = 1 << Layers.Ally;
        public const int Enemy = 1 << Layers.Enemy;
        public const int Bot = 1 << Layers.Bot;
        public const int Ground = 1 << Layers.Ground;
        public const int ObjectTarget = 1 << Layers.ObjectTarget;
        public const int Prop = 1 << Layers.Prop;
        public const int Ladder = 1 << Layers.Ladder;
        public const int Lava = 1 << Layers.Lava;
        public const int BotLava = 1 << Layers.BotLava;
        public const int AllyFall = 1 << Layers.AllyFall;
        public const int Obstacle = 1 << Layers.Obstacle;
    }

    /// <summary>
    /// A tag is separate from the layer of the same name, so a test for one says nothing about the
    /// other.
    /// </summary>
    public static class Tags
    {
        public const string Untagged = "Untagged";
        public const string Player = "Player";
        public const string Ground = "Ground";
        public const string ObjectTarget = "ObjectTarget";
        public const string TargetZone = "TargetZone";
        public const string Ally = "Ally";
        public const string Enemy = "Enemy";
        public const string Bot = "Bot";
        public const string Lava = "Lava";
        public const string Destination = "Destination";
        public const string GroundDie = "GroundDie";
        public const string BotColorBlock = "BotColorBlock";
        public const string Shoe = "Shoe";
        public const string Shield = "Shield";
        public const string CameraMan = "CameraMan";
        public const string Out = "Out";
        public const string Obstacle = "Obstacle";
        public const string ObstaclePlayer = "ObstaclePlayer";
        public const string Mud = "Mud";
    }

    public static class Scenes
    {
        public const string Loading = "Scn_Loading";
        public const string GamePlayMain = "Scn_GamePlayMain";
    }
}
