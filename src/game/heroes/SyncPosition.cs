namespace Ironkey.Game.Heroes;

/// <summary>
/// Streams where a player's hero is and looks. A copy glides after the samples as a <see cref="TransformStream"/> does.
/// </summary>
public sealed class SyncPosition : HeroComponent, IStreamed
{
    /// <summary>Angles travel as whole numbers of these.</summary>
    private const float AngleStep = 0.1f;

    private Vector3 m_NetworkPosition;
    private float m_Distance;
    private bool m_firstTake;
    private Vector2 networkLook;

    private CharacterMovement Movement => character.characterMovement;

    public void Write(PacketWriter stream) =>
        stream.Position(Node.Position).Int((int)(Movement.amountX / AngleStep)).Int((int)(Movement.amountY / AngleStep));

    public void Read(ref PacketReader stream)
    {
        var last = m_NetworkPosition;
        m_NetworkPosition = stream.Position();
        networkLook = new Vector2(stream.Int(), stream.Int()) * AngleStep;
        if (m_firstTake || Vector3.Distance(last, m_NetworkPosition) > TransformStream.JumpDistance)
        {
            Node.Position = m_NetworkPosition;
            Movement.SetLook(networkLook.X, networkLook.Y);
            m_firstTake = false;
        }

        // A repeated sample does not slow the copy down, or a hero who stops would creep on.
        if (m_NetworkPosition != last)
            m_Distance = Vector3.Distance(Node.Position, m_NetworkPosition);
    }

    protected override void OnEnable() => m_firstTake = true;

    protected override void OnFrame()
    {
        if (m_firstTake || character.IsMine)
            return;

        var share = Math.Min(1, Time.Delta * Realtime.SendRate);
        Node.Position = Node.Position.MovedTowards(m_NetworkPosition, m_Distance * share / TransformStream.TicksToArrive);
        var turn = MathF.IEEERemainder(networkLook.X - Movement.amountX, 360);
        Movement.SetLook(Movement.amountX + turn * share, float.Lerp(Movement.amountY, networkLook.Y, share));
    }
}
