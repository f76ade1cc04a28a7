/*
 * Drags the keychain that ChainMove has caught: ChainMove adds this component to its MoveRoot on a
 * grab and destroys it on release. Each tick tests for the case behind Owner, then moves Owner's
 * parent to where the camera's ray through Aim meets the case.
 */
namespace CaseWorkshop.Progression;

public sealed partial class ChainMove
{
    /// <summary>Moves a held keychain after the finger, for as long as two fans of rays find the case behind it.</summary>
    public sealed class CheckChainPos : Component
    {
        private const int FanDegrees = 10, DegreesBetweenRays = 2, FewestHits = 3;

        private static readonly Vector3 FanShift = new(0, 0, -0.01f);
        private static readonly int CaseOnly = Layers.Only(CaseTemplates.DropLayer);

        /// <summary>
        /// Set once, on creation, so it stays the point where the drag began, and Aim stretches the
        /// whole drag from there.
        /// </summary>
        private Vector2 lastScreenPos;

        public bool IsInPhone { get; private set; }

        private Vector2 Aim => GameSettingPrefs.Offset_Finger
            ? lastScreenPos + (Pointer.Position - lastScreenPos) * GameMoveTool.Expand
            : Pointer.Position;

        protected override void OnCreate() => lastScreenPos = Pointer.Position;

        protected override void OnTick()
        {
            // Each fan casts 11 rays, from -10 to 10 degrees by 2; three hits in either fan are
            // enough.
            IsInPhone = HitsOfFan(Vector3.UnitY) >= FewestHits || HitsOfFan(Vector3.UnitX) >= FewestHits;
            if (IsInPhone && Picking.Cast(Game.MainCamera.RayThrough(Aim), out var hit, Reach, CaseOnly))
            {
                var keychain = Owner.Parent!;
                // Only X and Y follow the hit; the keychain keeps its local depth.
                keychain.LocalPosition = keychain.Parent!.ToLocal(hit.Point).WithZ(keychain.LocalPosition.Z);
            }
        }

        private int HitsOfFan(Vector3 axis)
        {
            var hits = 0;
            for (var degrees = -FanDegrees; degrees <= FanDegrees; degrees += DegreesBetweenRays)
            {
                var ray = new Ray(Owner.Position + FanShift, Owner.Forward.Turned(Turn.About(axis, degrees)));
                hits += Picking.Cast(ray, out _, Reach, CaseOnly) ? 1 : 0;
            }

            return hits;
        }
    }
}
