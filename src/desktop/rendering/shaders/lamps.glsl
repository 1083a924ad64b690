uniform int lightCount;
uniform vec4 lightPlaces[4]; // The fourth part is one over the squared range.
uniform vec3 lightColors[4];

// What the point lights add to a surface. They keep their own colour even on the opposite one, as a sheen would.
vec3 lamplight(vec3 place, vec3 facing, vec3 albedo)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lightCount; i++)
    {
        vec3 toLight = lightPlaces[i].xyz - place;
        float squared = dot(toLight, toLight) + 0.001;
        float reach = max(1.0 - squared * lightPlaces[i].w, 0.0);
        sum += lightColors[i] * (reach * reach * reach * max(dot(facing, toLight) * inversesqrt(squared) * 0.8 + 0.2, 0.0));
    }

    return (albedo * 0.7 + 0.06) * sum / (1.0 + 0.3 * sum);
}
