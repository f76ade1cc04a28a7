// The textures of the bad paints. Each sprays a colour of its own into the bump mask: red for chili, green for poison and
// blue for poo, where an honest paint leaves (0.5, 0.5, 1).

// How much chili, poison and poo a texel of the mask holds.
vec3 BadShares(vec4 mask)
{
    float honest = max(mask.r + mask.g + mask.b - 1.0, 0.0);
    return smoothstep(0.25, 0.75, (mask.rgb - honest * vec3(0.5, 0.5, 1.0)) * mask.a);
}

// One speck in each cell of a slanted grid: xy is the way from its middle in radii, z its chance.
vec3 Speck(vec2 point, float cellsInUnit)
{
    vec2 grid = mat2(0.87, 0.5, -0.5, 0.87) * point * cellsInUnit;
    float chance = Hash(floor(grid));
    vec2 middle = 0.5 + 0.3 * (vec2(fract(chance * 17.3), fract(chance * 61.7)) - 0.5);
    return vec3((fract(grid) - middle) / (0.16 + 0.18 * fract(chance * 7.1)), chance);
}

// Gives paint its seeds, bubbles or lumps, and answers their slope.
vec2 Spoil(inout vec3 albedo, vec3 shares, vec2 point)
{
    float blotch = Noise(point * 16.0);

    vec3 seed = Speck(point, 17.0);
    float isSeed = smoothstep(1.0, 0.8, length(seed.xy * (seed.z < 0.5 ? vec2(1.0, 1.8) : vec2(1.7, 1.0))));
    vec3 chili = mix(albedo, vec3(1.0, 0.4, 0.1), 0.55 * blotch);
    chili = mix(chili, fract(seed.z * 3.0) < 0.55 ? vec3(1.0, 0.88, 0.45) : vec3(0.56, 0.05, 0.1), isSeed);

    vec3 bubble = Speck(point, 8.0);
    float isBubble = smoothstep(1.0, 0.92, length(bubble.xy));
    vec3 poison = mix(albedo, vec3(0.62, 0.95, 0.2), blotch);
    poison = mix(poison, bubble.z < 0.4 ? vec3(0.62, 0.38, 0.95) : vec3(0.82, 1.0, 0.4), isBubble);

    float coil = point.y * 46.0 + 2.2 * sin(point.x * 19.0) + 4.0 * blotch;
    vec3 poo = albedo * (1.1 + 0.2 * sin(coil));

    albedo += (chili - albedo) * shares.x + (poison - albedo) * shares.y + (poo - albedo) * shares.z;
    return seed.xy * isSeed * 0.1 * shares.x + bubble.xy * isBubble * 0.35 * shares.y + vec2(0.08, 0.3) * cos(coil) * shares.z;
}
