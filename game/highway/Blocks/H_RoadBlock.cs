namespace Vavire.Game;

/// <summary>An obstacle across part of the road. A crash turns it into a free body, which tumbles away and fades.</summary>
public class H_RoadBlock : H_MovableObject
{
    /// <summary>A knocked block disappears once its squared speed is below this, and it has flown for a while.</summary>
    public const float MIN_SQR_SPEED = 16;
    public const float MIN_COLLISION_TIME = 1;

    /// <summary>A block that reaches this far from the middle leaves no room on that side.</summary>
    const float SHOULDER = 5;
    const float STIRRING_SQR_SPEED = 0.01f;

    /// <summary>How far ahead of the car a knocked block that the road brings back begins to fade for good.</summary>
    const float RETURN_FADE_DISTANCE = 4;

    /// <summary>The index of its kind's creator.</summary>
    public int type;
    public Renderer[] blockRenders = [];

    /// <summary>What the car and the zombies touch while the block stands.</summary>
    public Collider[] colliders = [];
    public RigidBody body = null!;
    public float distanceToEvent = 60;

    /// <summary>The ground that it leaves free, as ranges of x.</summary>
    public Vector2[] xRectSpareGroundList = [];
    public int randomXRectIndex;

    /// <summary>Its footprint about its position; the rectangle's y runs along the road.</summary>
    public Rect localBlockRect;
    public H_RoadBlockGroup? groupOwner;
    public bool hasHide;
    public bool hasCollided;

    Vector3 originPosition;
    Quaternion originRoataion;
    Material blockSharedMat = null!;
    Material? blockClonedMat;
    bool hasEnterDistance;
    float timeFlag;
    bool hasGetStartCollisionSpeed;
    float startCollsionSpeedSqr;

    /// <summary>The free ground through which loot is led in this life.</summary>
    public Vector2 chosenGround => xRectSpareGroundList[randomXRectIndex];

    protected override void OnCreate()
    {
        originPosition = Node.LocalPosition;
        originRoataion = Node.LocalRotation;
        blockSharedMat = blockRenders[0].SharedMaterial;

        // Measured on the colliders: they are what the car meets, and need no mesh to be built.
        var footprint = colliders.Select(collider => collider.Bounds).Aggregate((all, next) => all.Including(next));
        var corner = footprint.Min - Node.Position;
        localBlockRect = new Rect(corner.X, corner.Z, footprint.Size.X, footprint.Size.Z);
        genXRectSpare();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (hasHide)
        {
            return;
        }

        if (!hasEnterDistance && getZpos() < distanceToEvent)
        {
            hasEnterDistance = true;
            TutorialController.instance.onHighwayAppearBlock(this);
        }

        if (hasCollided)
        {
            fade();
        }
    }

    public override void onMoveOver() => hide();

    public Vector2 getXminMax() => new Vector2(localBlockRect.X, localBlockRect.XMax) + new Vector2(Node.Position.X);

    public virtual Vector2 getZmimMaxPos() => new Vector2(localBlockRect.Y, localBlockRect.YMax) + new Vector2(getZpos());

    public virtual float getZpos() => Node.Position.Z;

    public virtual bool isZposIn(float z)
    {
        var edges = getZmimMaxPos();
        return edges.X < z && z < edges.Y;
    }

    public virtual void setPos(float z) => Node.Position = Node.Position with { Z = z };

    public void setOwner(H_RoadBlockGroup owner) => groupOwner = owner;

    public void genXRectSpare()
    {
        var edges = getXminMax();
        var left = new Vector2(-H_CreatePosHelper.ROAD_SIDE, edges.X);
        var right = new Vector2(edges.Y, H_CreatePosHelper.ROAD_SIDE);
        xRectSpareGroundList = edges switch
        {
            { X: < -SHOULDER } => [right],
            { Y: > SHOULDER } => [left],
            _ => [left, right],
        };
    }

    /// <summary>Stands it up again where it was built, solid and opaque.</summary>
    public virtual void reset()
    {
        body.IsKinematic = true;
        Node.LocalPosition = originPosition;
        Node.LocalRotation = originRoataion;
        hasHide = false;
        hasCollided = false;
        hasEnterDistance = false;
        chooseGround();
        setSolid(true, blockSharedMat);
    }

    public virtual void setToRigidbody()
    {
        body.IsKinematic = false;
        timeFlag = 0;
        hasCollided = true;
        hasGetStartCollisionSpeed = false;
        if (blockClonedMat is null)
        {
            blockClonedMat = blockSharedMat.Copy();
            blockClonedMat.Name += "_m_clone";
            blockClonedMat.Blend = H_RoadBlockCreator.instance.transparentShader;
        }

        blockClonedMat.Color = Color.White;
        setSolid(false, blockClonedMat);
    }

    public void hide()
    {
        hasHide = true;
        if (groupOwner is null)
        {
            H_RoadBlockCreator.instance.recycle(this);
            return;
        }

        Node.SetActiveWithChildren(false);
        groupOwner.onChildBlockHide();
    }

    protected void chooseGround() => randomXRectIndex = Chance.Range(0, xRectSpareGroundList.Length);

    void setSolid(bool isSolid, Material look)
    {
        foreach (var collider in colliders)
        {
            collider.Enabled = isSolid;
        }

        foreach (var renderer in blockRenders)
        {
            renderer.SharedMaterial = look;
        }
    }

    /// <summary>
    /// It fades as it slows, and never grows clearer again. One that flew ahead slower than the car drives comes back to it,
    /// and would pass through the car and the camera and fill the view, so it is gone by the time it reaches the car.
    /// </summary>
    void fade()
    {
        float sqrSpeed = body.Velocity.LengthSquared();
        if (!hasGetStartCollisionSpeed && sqrSpeed > STIRRING_SQR_SPEED)
        {
            hasGetStartCollisionSpeed = true;
            startCollsionSpeedSqr = sqrSpeed;
        }

        bool isSlow = sqrSpeed < MIN_SQR_SPEED;
        float alpha = 1;
        if (hasGetStartCollisionSpeed)
        {
            alpha = isSlow ? 1 - timeFlag : Maths.InverseLerp(MIN_SQR_SPEED, startCollsionSpeedSqr, sqrSpeed);
        }

        bool isComingBack = body.Velocity.Z < H_Car.speed_Z;
        float roomAhead = getZmimMaxPos().X - H_Car.instance.boxCollider.Bounds.Max.Z;
        if (isComingBack)
        {
            alpha = Math.Min(alpha, roomAhead / RETURN_FADE_DISTANCE);
        }

        blockClonedMat!.Color = Color.White.WithAlpha(Math.Min(Maths.Clamp01(alpha), blockClonedMat.Color.A));
        timeFlag += Time.Delta;
        if ((isSlow && timeFlag > MIN_COLLISION_TIME) || (isComingBack && roomAhead <= 0))
        {
            hide();
        }
    }
}
