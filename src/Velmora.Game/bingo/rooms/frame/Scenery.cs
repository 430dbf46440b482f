using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>What the rooms do to their scenery all the time.</summary>
public static class Scenery
{
    extension(SceneObject obj)
    {
        public SceneObject Show()
        {
            obj.SetActive(true);
            return obj;
        }

        public void Hide() => obj.SetActive(false);

        /// <summary>Shows so many children and hides the rest: a life bar, a power bar.</summary>
        public void ShowFirst(int count) => obj.OprationChilds((i, child) => child.SetActive(i < count));

        /// <summary>Shows one child and hides the rest: the stages of something that grows or fills.</summary>
        public void ShowOnly(int index) => obj.OprationChilds((i, child) => child.SetActive(i == index));

        public void HideChildren() => obj.ShowFirst(0);

        /// <summary>Plays a clip from its start; without a name, the default one.</summary>
        public SceneObject Play(string clip = "")
        {
            obj.Require<ClipPlayer>().OrderPlay(clip);
            return obj;
        }

        /// <summary>Stops the clip where it is, or with <paramref name="rewind"/> at its first frame.</summary>
        public void Stop(string clip = "", bool rewind = false) => obj.Require<ClipPlayer>().MyStop(clip, rewind);

        /// <summary>A shown copy of this template at a place on the screen; by default it is the template's last sibling.</summary>
        public SceneObject Spawn(Vector2 position, SceneObject? parent = null) => PCF.CreateObj(obj, parent ?? obj.Parent, position);

        /// <summary>Like <see cref="Spawn"/>, for a puff or a blast that is gone after so many seconds.</summary>
        public SceneObject SpawnFor(float seconds, Vector2 position, SceneObject? parent = null)
        {
            var copy = obj.Spawn(position, parent);
            copy.Destroy(seconds);
            return copy;
        }
    }
}
