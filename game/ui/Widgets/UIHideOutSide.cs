namespace Vavire.Game;

/// <summary>Switches a picture, or the whole group that it belongs to, off while it lies outside the screen.</summary>
public sealed class UIHideOutSide : Component
{
    public Camera? renderCamera;

    /// <summary>The picture that is watched; this node's own when none is given.</summary>
    public Picture? mainChildTexture;

    Vector2 relativeWidthHeight;
    bool isTextureItSelf;

    protected override void OnStart()
    {
        mainChildTexture ??= Node.Get<Picture>();
        if (mainChildTexture == null)
        {
            if (GameController.isLogWarning)
            {
                Log.Error($"{Name} has no picture to watch");
            }

            Enabled = false;
            return;
        }

        isTextureItSelf = mainChildTexture.Node == Node;
        var size = mainChildTexture.PixelRect.Size;
        if (size.X < 0 || size.Y < 0)
        {
            UILog.warning($"{mainChildTexture.Name} has a negative size");
        }

        relativeWidthHeight = size / (Screen.Size * (renderCamera?.Viewport.Size ?? Vector2.One));
    }

    protected override void OnUpdate()
    {
        var watched = mainChildTexture!;
        bool isInside = isOnScreen(watched.Node);
        if (isTextureItSelf)
        {
            watched.Enabled = isInside;
        }
        else if (isInside != watched.Node.IsActive)
        {
            // This node stays active, to notice when the picture comes back.
            for (int i = 0; i < Node.Children.Count; i++)
            {
                Node.Children[i].SetActiveWithChildren(isInside);
            }
        }
    }

    bool isOnScreen(Node watched)
    {
        var growth = watched.LocalScale.AsVector2() / 2;
        var min = watched.Position.AsVector2() - growth;
        var max = watched.Position.AsVector2() + relativeWidthHeight + growth;
        return min.X <= 1 && min.Y <= 1 && max.X >= 0 && max.Y >= 0;
    }
}
