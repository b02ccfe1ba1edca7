namespace Haulworks.Engine;

/// <summary>Lets any part of a UI element reach the element's rectangle.</summary>
public static class UIRectAccess
{
    extension(SceneMember member)
    {
        /// <summary>The rectangle of the object, added when it has none yet.</summary>
        public UIRect UIRect => member.SceneObject.GetOrAdd<UIRect>();
    }
}
