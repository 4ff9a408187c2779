namespace Vavire.Game;

/// <summary>Notes at its start which part of which lightmap its renderer uses.</summary>
public sealed class LightMapRender : Component
{
    public int lightmapIndex;
    public Vector4 lightMapRect;

    protected override void OnStart()
    {
        var render = Node.Get<Renderer>()!;
        lightmapIndex = render.LightmapIndex;
        lightMapRect = render.LightmapRect;
    }
}

/// <summary>One lighting of a scene: a set of lightmaps, and the part of them that each renderer uses.</summary>
public sealed class LightmapPack : Component
{
    public Texture?[] lightmaps = [];
    public Renderer[] renders = [];
    public int[] renderLightmapIndexList = [];
    public Vector4[] renderLightmapRects = [];

    public void getCurrentLightmapData()
    {
        lightmaps = Array.ConvertAll(Lightmaps.Current, map => map.Color);
        renderLightmapIndexList = Array.ConvertAll(renders, render => render.LightmapIndex);
        renderLightmapRects = Array.ConvertAll(renders, render => render.LightmapRect);
    }

    public void setToThisLightmap()
    {
        if (renderLightmapIndexList.Length != renders.Length)
        {
            Log.Error("hasn't get lightmap data");
            return;
        }

        if (lightmaps is not [not null, ..])
        {
            Log.Error("lightmaps is invalid");
            return;
        }

        Lightmaps.Current = Array.ConvertAll(lightmaps, texture => new Lightmap(texture));
        for (int i = 0; i < renders.Length; i++)
        {
            renders[i].LightmapIndex = renderLightmapIndexList[i];
            renders[i].LightmapRect = renderLightmapRects[i];
        }
    }
}

/// <summary>Keeps the lightings of a scene together.</summary>
public sealed class LightmapSwitcher : Component
{
    public LightmapPack[] lightmapPacks = [];
}

/// <summary>A developer's probe: captures the scene's lightmaps, and on request strips their directional halves.</summary>
public sealed class LightmapTest : Component
{
    public Lightmap[] lightmaps = [];
    public bool setNullScaleTex;

    protected override void OnStart() => lightmaps = Lightmaps.Current;

    protected override void OnUpdate()
    {
        if (setNullScaleTex)
        {
            setNullScaleTex = false;
            Lightmaps.Current = lightmaps = Array.ConvertAll(lightmaps, map => map with { Direction = null });
        }
    }
}
