/*
 * Builds a figure, a stand and a name tag from one leaderboard line and keeps them together until
 * they are destroyed. OtherPlayers asks IsStillWanted in each frame that it handles, then calls
 * either FrameStep or Destroy. The position held here is what FrameStep places the figure by, so
 * Move has to shift it along with the objects.
 */
namespace Plodrakin.Progression;

public sealed partial class OtherPlayers
{
    /// <summary>One player's figure, with its stand and name tag.</summary>
    public sealed class OtherPlayer
    {
        const int DistanceToOutlive = 16;

        static readonly Quaternion FacingTheStreet = Quaternion.Euler(0, 90, 0);

        /// <summary>
        /// A distance along the run, not a position, so Move leaves it alone.
        /// </summary>
        readonly int spawnedAtDistance;
        readonly int worldSpawnedIn = Inventory.Instance.SelectedWorldType.Value;
        readonly Vector3 nameTagOffset;
        readonly SceneObject? stand;

        internal OtherPlayer(PlayerScore player, Vector3 place, OtherPlayers settings)
        {
            var look = new PlayerContext(player.context);
            var root = Game.Instance.rootTransform;
            position = place;
            spawnedAtDistance = Game.Instance.GetDistanceForWorldPosition(place.Z);
            figure = new CharacterFigure(look.legs, look.body, look.head, look.isFemale, CharacterType.Bystander);
            stand = World.Instance.characterStandSmall?.Copy(place, Quaternion.Identity, root);

            string best = Strings.OtherPlayerTopScoreFormat.Formated(look.bestScore);
            nameTagOffset = settings.nameTagOffset;
            // The tag hangs on a scene object of its own under the root, not on the figure, which
            // is why Move and Destroy must deal with it separately.
            nameTag = new SceneObject("NameTag", root) { Layer = Layers.UI_World3D }.Add(new FontRenderer
            {
                text = "{0}",
                stringToInsert = $"{player.displayName.asString}\n{best}",
                alignment = new Vector3(0.5f, 1, 0.5f),
                fontSize = settings.nameTagFontSize,
            });
            // The rotation is set here once; FrameStep later changes just the position.
            nameTag.Transform.SetPose(place + nameTagOffset, Quaternion.LookRotation(FacingTheStreet * Vector3.Back));
        }

        public Vector3 position { get; private set; }

        public CharacterFigure figure { get; }

        public FontRenderer nameTag { get; }

        internal bool IsStillWanted
        {
            get
            {
                var world = World.Instance;
                if (worldSpawnedIn != Inventory.Instance.SelectedWorldType.Value || !world.allowOtherPlayers)
                    return false;

                // Both divisions round down before the subtraction, so this counts checkpoint
                // sections and not distance. With a length of 100, a figure at 250 and 190 reached
                // gives 2 - 1 = 1.
                int sectionsAhead = spawnedAtDistance / world.checkpointLength
                    - Inventory.Instance.DistanceReached.Value / world.checkpointLength;
                int passedBy = Game.Instance.GetDistanceForWorldPosition(BiPed.InstancePos.Z) - spawnedAtDistance;
                // A figure in the section reached last stays however far it was passed. One in an
                // earlier section, or the next, stays until the runner is 16 past it; two or more
                // sections ahead it goes.
                return sectionsAhead == 0 || (sectionsAhead < 2 && passedBy < DistanceToOutlive);
            }
        }

        internal void FrameStep()
        {
            // Placed first, because the tag is then hung on the head's position. Without a head
            // transform the tag stays where it was.
            figure.Place(position, FacingTheStreet, Vector3.One);
            if (figure.Head.Head?.Transform is { } head)
            {
                nameTag.Transform.Position =
                    head.Position + nameTagOffset + head.Up * figure.Head.properties.nameTagHeightOffset;
            }

            figure.SetKinematic(feet: true, others: false);
            figure.FrameStep();
        }

        internal void Move(Vector3 offset)
        {
            // Without this, the next FrameStep would put the figure back at its old place.
            position += offset;
            foreach (var slice in figure.Slices)
                slice.Move(offset);
            nameTag.Transform.Position += offset;
            stand?.Transform.Position += offset;
        }

        internal void Destroy()
        {
            figure.Destroy();
            stand?.Destroy();
            // Destroys the scene object made for the tag, and not just its renderer.
            nameTag.Owner.Destroy();
        }
    }
}
