using System.Numerics;
using Quillmere.Engine;
using Quillmere.Game;

namespace Quillmere.Content;

/// <summary>
/// The places the developers' board jumps to, one in each named area, each at the foot of a torch (a safe
/// standing spot): the two mode starts, the camp, the shield's ledge, the village, the pens, the altar, Mother's
/// arena and Mother's mouth at the end of Part 1.
/// </summary>
static class DebugPlaces
{
    public static Transform[] Build(Scene scene, CaveMouthParts mouth, AbandonedCampParts camp, TheGulletParts gullet, KnifeCave knife)
    {
        var holder = scene.Create("Debug Places");
        var places = new Transform[DebugMane.TPPlaceCount];
        void Place(DebugMane.TPPlace place, Vector3 at)
        {
            var tf = scene.Create("TP " + place, holder.Transform).Transform;
            tf.Position = at;
            places[(int)place] = tf;
        }
        Place(DebugMane.TPPlace.CaveEntranceOnPart1, mouth.PlayerStart);
        Place(DebugMane.TPPlace.CaveEntranceOnPart2, knife.Dig.Places.Torches[0]);
        Place(DebugMane.TPPlace.Village, knife.Village.Places.Torches[0]);
        Place(DebugMane.TPPlace.TempCamp, camp.Places.Torches[0]);
        Place(DebugMane.TPPlace.LiveStock, knife.Pens.Places.Torches[0]);
        Place(DebugMane.TPPlace.Alter, knife.Altar.AltarTorch);
        Place(DebugMane.TPPlace.Shield, knife.Dig.ShieldFoot);
        Place(DebugMane.TPPlace.Mother, knife.Heart.Torch);
        Place(DebugMane.TPPlace.Cave1Goal, gullet.MotherTorch);
        return places;
    }
}
