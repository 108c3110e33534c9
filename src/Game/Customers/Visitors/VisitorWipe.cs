namespace Pizza.Customers;

/// <summary>The picture-in-picture view of the customer's face while the toppings go on.</summary>
public sealed class VisitorWipe : ImageParts
{
    const float CameraDistance = 20f;

    public required Camera WipeCamera { get; init; }

    public void ShowWipe()
    {
        var model = ThisStageManager.Instance.CurrentVisitor.MyModel;
        WipeCamera.Enabled = true;
        WipeCamera.Node.Position = model.HeadPos - (Vector3.UnitZ * CameraDistance);
        ChangeColor(model.ThemaColor);
    }

    public void HideWipe()
    {
        WipeCamera.Enabled = false;
        OrderManager.Instance.HideWipeEmotion();
    }
}
