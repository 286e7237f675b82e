conversation MQ6
# Night 6, main. Breaking into the Mercy House archive; the fire on Tallow Row.

@plan Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
bg: 1
event: music:Music_Chase
en: Midnight under the Saltmarket arches. Tonight you go back into the Mercy House, not to look, but to take. You cannot take everything. Who comes with you?
fr: Minuit sous les arcades du marché au sel. Cette nuit, vous retournez à la Maison de la Miséricorde, non pour regarder, mais pour prendre. Vous ne pouvez pas tout prendre. Qui vous accompagne ?
pt: Meia-noite debaixo das arcadas do Mercado do Sal. Esta noite voltas à Casa da Misericórdia, não para ver, mas para levar. Não podes levar tudo. Quem vai contigo?
ru: Полночь под арками Соляного рынка. Сегодня ты возвращаешься в Дом милосердия не смотреть, а брать. Всего не унести. Кто пойдёт с тобой?
-> plan_ilvar, plan_q

@plan_ilvar Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 1
en: Not me. If I am seen inside the Mercy House, Venn will call my debt tonight, and I should rather he called it tomorrow, in front of witnesses. Choose well, wick. I shall be counting.
fr: Pas moi. Si l'on me voit à l'intérieur de la Maison de la Miséricorde, Venn exigera ma dette ce soir, et je préfère qu'il l'exige demain, devant témoins. Choisissez bien, la mèche. Je compterai.
pt: Eu não. Se me virem dentro da Casa da Misericórdia, o Venn cobra-me a dívida esta noite, e eu prefiro que a cobre amanhã, diante de testemunhas. Escolhe bem, pavio. Eu vou contando.
ru: Не я. Если меня увидят внутри Дома милосердия, Венн потребует мой долг сегодня же, а я предпочёл бы, чтобы он потребовал его завтра, при свидетелях. Выбирай с умом, фитиль. Я буду считать.
-> c_mirel, c_mirel_done, c_jorra, c_lumo, c_alone

@plan_q -
-> c_mirel, c_mirel_done, c_jorra, c_lumo, c_alone

@c_mirel Player
do: SetBoolVariable("MirelInArchive", true)
if: Variable["LoyaltyCirrenCompanion"] >= 1 and not IsQuestCompleted("LQ3")
en: Mirel, for the archive: the ledger must be read where it lies.
fr: Mirel, pour les archives : le registre doit être lu là où il se trouve.
pt: A Mirel, para o arquivo: o livro tem de ser lido onde está.
ru: Мирель — ради архива: книгу надо прочесть там, где она лежит.
-> mirel_wall

@c_mirel_done Player
do: SetBoolVariable("MirelInArchive", true)
if: IsQuestCompleted("LQ3") and Variable["LoyaltyCirrenCompanion"] >= 1
en: Mirel, to copy the ledger she has already read, page for page.
fr: Mirel, pour recopier page à page le registre qu'elle a déjà lu.
pt: A Mirel, para copiar página a página o livro que ela já leu.
ru: Мирель — чтобы переписать страницу за страницей книгу, которую она уже прочла.
-> mirel_copy

@c_jorra Player
if: Variable["LoyaltyBolundCompanion"] >= 1
en: Jorra and the Heron, for the sleepers: as many as the barge will carry.
fr: Jorra et le Héron, pour les dormeurs : autant que la péniche pourra en porter.
pt: A Jorra e a Garça, para os dormentes: tantos quantos a barcaça levar.
ru: Йорра и «Цапля» — ради спящих: столько, сколько выдержит баржа.
-> jorra_dock

@c_lumo Player
if: Variable["LoyaltyDovaneCompanion"] >= 2
en: Lumo and the lamplighters: every lamp on Tallow Row out at once, and you in the dark.
fr: Lumo et les allumeurs : tous les réverbères de Tallow Row éteints d'un coup, et vous dans le noir.
pt: O Lumo e os acendedores: todos os candeeiros de Tallow Row apagados de uma vez, e tu no escuro.
ru: Лумо и фонарщики: все фонари Сального ряда гаснут разом, а ты — в темноте.
-> lumo_dark

@c_alone Player
en: Nobody. If this goes wrong, it goes wrong for you alone.
fr: Personne. Si ça tourne mal, ça tournera mal pour vous seule.
pt: Ninguém. Se correr mal, corre mal só para ti.
ru: Никого. Если всё пойдёт не так, пусть это коснётся только тебя.
-> alone_ilvar, alone

@mirel_wall Mirel
en: I have never climbed a wall. I have never broken a lock. I have, however, read the building's plans, filed in triplicate. The archive is under the chapel. Left at the laundry, then down.
fr: Je n'ai jamais escaladé un mur. Je n'ai jamais forcé une serrure. En revanche, j'ai lu les plans du bâtiment, classés en trois exemplaires. Les archives sont sous la chapelle. À gauche après la buanderie, puis on descend.
pt: Nunca trepei um muro. Nunca arrombei uma fechadura. Li, no entanto, as plantas do edifício, arquivadas em triplicado. O arquivo fica por baixo da capela. À esquerda na lavandaria, e depois para baixo.
ru: Я ни разу не лазила через стены. Ни разу не взламывала замков. Зато я читала планы здания, подшитые в трёх экземплярах. Архив под часовней. От прачечной налево и вниз.
-> mirel

@mirel Mirel
bg: 8
do: SetBoolVariable("EvidenceLedger", true)
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: Hold the lamp lower. There. Bed, night, pint, Chandler. Six names, twenty years. Oh, Caddoc. You wrote it all down. Of course you did. You never could bear an untidy account.
fr: Baissez la lampe. Là. Lit, nuit, pinte, chandelier. Six noms, vingt ans. Oh, Caddoc. Vous avez tout écrit. Évidemment. Vous n'avez jamais supporté un compte mal tenu.
pt: Baixa o candeeiro. Aí. Cama, noite, pinta, cerieiro. Seis nomes, vinte anos. Ai, Caddoc. Escreveste tudo. Claro que sim. Nunca suportaste uma conta desarrumada.
ru: Опусти лампу. Вот так. Койка, ночь, пинта, свечник. Шесть имён, двадцать лет. Ох, Каддок. Ты всё записал. Ну конечно. Ты никогда не выносил неряшливых счетов.
-> mirel_read2

@mirel_read2 Mirel
en: Bed twenty-two. "P. Bolund. A pint a night since spring. Drunk by: C. V." He kept that one for himself. He always said he liked the young ones best; I thought he meant apprentices.
fr: Lit vingt-deux. « P. Bolund. Une pinte par nuit depuis le printemps. Bue par : C. V. » Celui-là, il le gardait pour lui. Il disait toujours qu'il préférait les jeunes ; je croyais qu'il parlait des apprentis.
pt: Cama vinte e dois. «P. Bolund. Um quartilho por noite desde a primavera. Bebido por: C. V.» Esse guardava-o para si. Dizia sempre que gostava mais dos novos; eu julgava que falava dos aprendizes.
ru: Койка двадцать два. «П. Болунд. Пинта за ночь с весны. Выпито: К. В.». Этого он оставлял себе. Он всегда говорил, что больше любит молодых; я думала, он об учениках.
-> caught_mirel

@caught_mirel Aubrine
en: Mirel, dear? What are you doing down here with the Provost's book? He'll be ever so cross.
fr: Mirel, ma chérie ? Que faites-vous ici, en bas, avec le livre du prévôt ? Il va être tellement fâché.
pt: Mirel, querida? O que estás aqui em baixo a fazer com o livro do Preboste? Ele vai ficar tão zangado.
ru: Мирель, милая? Что ты делаешь здесь, внизу, с книгой прево? Он будет так сердиться.
-> mirel_brave, mirel_afraid

@mirel_brave Mirel
if: Variable["LoyaltyCirrenCompanion"] >= 2
en: Reading it, Sister. For once in my life I'm reading it. Ring the bell if you like. I've finished the page.
fr: Je le lis, ma Sœur. Pour une fois dans ma vie, je le lis. Sonnez la cloche si ça vous chante. J'ai fini la page.
pt: A lê-lo, Irmã. Pela primeira vez na vida, estou a lê-lo. Toque o sino se quiser. Já acabei a página.
ru: Читаю, сестра. Впервые в жизни читаю. Звоните в колокол, если хотите. Страницу я дочитала.
-> alarm

@mirel_afraid Mirel
en: I... audit. A routine audit. Run. Run, both of you, I mean, she... oh, just run.
fr: Je... vérifie. Une vérification de routine. Courez. Courez, toutes les deux, je veux dire, elle... oh, courez, c'est tout.
pt: Eu... estou a auditar. Uma auditoria de rotina. Corre. Corram, as duas, quer dizer, ela... ai, corram e pronto.
ru: Я... провожу ревизию. Обычную ревизию. Бегите. Бегите обе, то есть, она... ох, просто бегите.
-> alarm

@mirel_copy Mirel
bg: 8
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: A fair copy, witnessed by two. Gildar law: a copy witnessed by two is as good as the book. I've done this a thousand times for him. It's the first time I've done it against him.
fr: Une copie au propre, attestée par deux témoins. Selon la loi des Gildar, une copie attestée par deux témoins vaut le livre. Je l'ai fait mille fois pour lui. C'est la première fois que je le fais contre lui.
pt: Uma cópia limpa, testemunhada por duas pessoas. Lei dos Gildar: uma cópia com duas testemunhas vale tanto como o livro. Fiz isto mil vezes para ele. É a primeira vez que o faço contra ele.
ru: Чистовая копия, заверенная двумя. По закону Гилдаров заверенная двумя копия равна книге. Я тысячу раз делала это для него. Впервые делаю это против него.
-> mirel_copy2

@mirel_copy2 Mirel
en: Sign here, as witness. And here. Your hand is colder than the ink; it will make the signature look very steady. He'll hate that.
fr: Signez ici, comme témoin. Et ici. Votre main est plus froide que l'encre ; la signature aura l'air très assurée. Il va détester ça.
pt: Assina aqui, como testemunha. E aqui. A tua mão está mais fria do que a tinta; a assinatura vai parecer muito firme. Ele vai detestar.
ru: Распишись здесь, как свидетель. И здесь. Рука у тебя холоднее чернил; подпись выйдет очень твёрдой. Он это возненавидит.
-> alarm

@jorra_dock Jorra
en: Heron's tied up under the soap works with the engine ticking. I've cleared the false floor, blankets, hot bricks. Twelve, if we pack them like herring. Fifteen if we're rude about it.
fr: Le Héron est amarré sous la savonnerie, moteur au ralenti. J'ai vidé le double fond : des couvertures, des briques chaudes. Douze, si on les serre comme des harengs. Quinze, si on n'est pas polis.
pt: A Garça está amarrada debaixo da saboaria com o motor a trabalhar. Esvaziei o fundo falso, cobertores, tijolos quentes. Doze, se os arrumarmos como arenques. Quinze, se formos mal-educadas.
ru: «Цапля» привязана под мыловарней, мотор тикает. Двойное дно я расчистила: одеяла, горячие кирпичи. Двенадцать человек, если уложить как селёдок. Пятнадцать, если не церемониться.
-> jorra

@jorra Jorra
bg: 8
do: SetBoolVariable("PimFreed", true)
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: Pim! Pim, it's me, you little eel, wake up. Wrap him in the blanket. Six, seven, take the girl in bed nine too. Lift, wick. You're stronger than all of us.
fr: Pim ! Pim, c'est moi, petite anguille, réveille-toi. Enroule-le dans la couverture. Six, sept, prends aussi la fille du lit neuf. Soulève, la mèche. Tu es plus forte que nous tous.
pt: Pim! Pim, sou eu, minha enguia, acorda. Embrulha-o no cobertor. Seis, sete, leva também a rapariga da cama nove. Levanta, pavio. És mais forte do que todos nós.
ru: Пим! Пим, это я, угорёк ты мой, просыпайся. Заверни его в одеяло. Шесть, семь, и девушку с девятой койки тоже бери. Поднимай, фитиль. Ты сильнее нас всех.
-> jorra_pim

@jorra_pim Narrator
en: The boy's eyes open, huge and black with laudanum. "Jor?" he says. "You came. They said you wouldn't." Jorra makes a sound you have never heard a person make, and lifts him like a sack of feathers.
fr: Les yeux du garçon s'ouvrent, immenses, noirs de laudanum. « Jor ? dit-il. T'es venue. Ils disaient que tu viendrais pas. » Jorra pousse un son que vous n'avez jamais entendu sortir d'une gorge humaine, et le soulève comme un sac de plumes.
pt: Os olhos do rapaz abrem-se, enormes e negros de láudano. «Jor?», diz ele. «Vieste. Disseram que não vinhas.» A Jorra solta um som que nunca ouviste ninguém fazer e levanta-o como um saco de penas.
ru: Глаза мальчика открываются — огромные, чёрные от лаудана. «Йор? — говорит он. — Ты пришла. А они говорили, что не придёшь». Йорра издаёт звук, какого ты ни разу не слышала от человека, и поднимает его, как мешок перьев.
-> alarm

@alone Narrator
bg: 8
do: Variable["Roll"] = math.random(1, 100)
en: You go in alone through the laundry. The archive is locked, and the ward is full, and you have two hands.
fr: Vous entrez seule par la buanderie. Les archives sont fermées à clé, la salle est pleine, et vous n'avez que deux mains.
pt: Entras sozinha pela lavandaria. O arquivo está trancado, a enfermaria está cheia, e só tens duas mãos.
ru: Ты входишь одна, через прачечную. Архив заперт, палата полна, а рук у тебя всего две.
-> alone_ward

@alone_ward Narrator
en: Forty heartbeats in the dark ward, and yours not among them. Halfway down the rows a girl turns over in her sleep and says "Mam?" and you stand quite still until she settles.
fr: Quarante battements de cœur dans le dortoir obscur, et le vôtre n'en fait pas partie. À mi-chemin des rangées, une fillette se retourne dans son sommeil et dit « M'man ? », et vous restez immobile jusqu'à ce qu'elle se calme.
pt: Quarenta corações a bater na enfermaria às escuras, e o teu não é um deles. A meio das filas, uma rapariga vira-se a dormir e diz «Mãe?», e ficas muito quieta até ela sossegar.
ru: Сорок сердец бьются в тёмной палате, и твоего среди них нет. На середине ряда девочка переворачивается во сне и говорит: «Мам?» — и ты стоишь не шевелясь, пока она не затихнет.
-> alone_luck, alone_fail

@alone_luck Narrator
if: Variable["Roll"] > 60
do: SetBoolVariable("EvidenceLedger", true)
en: The archive lock is old and so is the ledger's clasp. You cannot read the cipher, but the book itself is proof. You tuck it into your coat.
fr: La serrure des archives est vieille, et le fermoir du registre aussi. Vous ne savez pas lire le chiffre, mais le livre lui-même est une preuve. Vous le glissez sous votre manteau.
pt: A fechadura do arquivo é velha, e o fecho do livro também. Não sabes ler a cifra, mas o próprio livro é uma prova. Enfias-o no casaco.
ru: Замок архива старый, застёжка книги тоже. Шифр ты прочесть не можешь, но сама книга — доказательство. Ты прячешь её под пальто.
-> alarm

@alone_ilvar Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 2
en: Then I shall wait at the laundry wall and count to a thousand. If you are not out by a thousand, I am coming in after you, and I am very bad at walls.
fr: Alors j'attendrai au mur de la buanderie en comptant jusqu'à mille. Si vous n'êtes pas ressortie à mille, je viens vous chercher, et je suis très mauvais avec les murs.
pt: Então espero junto ao muro da lavandaria e conto até mil. Se aos mil não tiveres saído, vou lá dentro buscar-te, e sou péssimo a trepar muros.
ru: Тогда я подожду у стены прачечной и досчитаю до тысячи. Если к тысяче ты не выйдешь, я пойду за тобой, а стены мне даются очень плохо.
-> alone

@alone_fail Narrator
en: The clasp will not give, and a floorboard does. Somewhere above you a bell begins to ring.
fr: Le fermoir ne cède pas, mais une latte du plancher, si. Quelque part au-dessus de vous, une cloche se met à sonner.
pt: O fecho não cede, mas uma tábua do soalho sim. Algures por cima de ti, começa a tocar um sino.
ru: Застёжка не поддаётся, зато поддаётся половица. Где-то над тобой начинает звонить колокол.
-> alarm

@lumo_dark Lumo
en: Every lamplighter on the Row owes me a pie or a favour. At the stroke of one, we put them out, all of them, street by street. You'll have the dark for as long as it takes them to find their matches. I've hidden their matches.
fr: Chaque allumeur de la rue me doit une tourte ou un service. Au premier coup d'une heure, on les éteint, tous, rue par rue. Vous aurez le noir le temps qu'ils retrouvent leurs allumettes. J'ai caché leurs allumettes.
pt: Cada acendedor da rua deve-me uma empada ou um favor. À uma em ponto apagamo-los, todos, rua a rua. Vais ter o escuro enquanto eles não encontrarem os fósforos. Escondi-lhes os fósforos.
ru: Каждый фонарщик на Ряду должен мне пирог или услугу. С первым ударом часа мы погасим их все, улицу за улицей. Темнота твоя, пока они ищут спички. Спички я спрятал.

@lumo_dark2 Narrator
bg: 8
do: Variable["Roll"] = math.random(1, 100)
en: At one o'clock the lamps of Tallow Row go out one after another, like a row of eyes closing. In the whole street you are the only thing that can still see.
fr: À une heure, les réverbères de Tallow Row s'éteignent l'un après l'autre, comme une rangée d'yeux qui se ferment. Dans toute la rue, vous êtes la seule chose qui voie encore.
pt: À uma hora os candeeiros de Tallow Row apagam-se um a seguir ao outro, como uma fila de olhos a fechar. Na rua inteira és a única coisa que ainda vê.
ru: В час ночи фонари Сального ряда гаснут один за другим, будто закрывается ряд глаз. Во всей улице ты — единственное, что ещё видит.
-> dark_luck, alone_fail

@dark_luck Narrator
if: Variable["Roll"] > 25
do: SetBoolVariable("EvidenceLedger", true)
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: The archive porter is feeling for his candle when you lift the ledger from the desk beside his hand. You cannot read the cipher. You do not need to. The book itself is proof.
fr: Le portier des archives cherche sa bougie à tâtons quand vous soulevez le registre posé à côté de sa main. Vous ne savez pas lire le chiffre. Inutile. Le livre lui-même est une preuve.
pt: O porteiro do arquivo anda às apalpadelas à procura da vela quando levantas o livro de contas da secretária, ao lado da mão dele. Não sabes ler a cifra. Não precisas. O próprio livro é prova.
ru: Архивный сторож шарит в поисках свечи, когда ты снимаешь гроссбух со стола прямо у его руки. Шифр тебе не прочесть. И не нужно. Сама книга — доказательство.
-> alarm

@alarm Aubrine
bg: 11
event: sfx:SFX_Door_01
en: Thieves! Thieves in the ward! Ring the bell, Bram, ring it! Oh, my poor lambs, my poor lambs, who would do this?
fr: Au voleur ! Des voleurs dans la salle ! Sonne la cloche, Bram, sonne-la ! Oh, mes pauvres agneaux, mes pauvres agneaux, qui ferait une chose pareille ?
pt: Ladrões! Ladrões na enfermaria! Toca o sino, Bram, toca! Ai, as minhas pobres cordeirinhas, quem faria uma coisa destas?
ru: Воры! Воры в палате! Бей в колокол, Брам, бей! Ох, бедные мои овечки, бедные мои овечки, кто же так поступает?
-> c_a_truth, c_a_sight, c_a_face, c_a_silence, c_a_feed

@c_a_truth Player
max: 4
en: "Look at them, Sister. Really look. Who do you think drinks what you take?"
fr: « Regardez-les, ma Sœur. Regardez-les vraiment. Qui, à votre avis, boit ce que vous prélevez ? »
pt: «Olhe para eles, Irmã. Olhe a sério. Quem julga que bebe o que tira?»
ru: «Посмотрите на них, сестра. По-настоящему посмотрите. Кто, по-вашему, пьёт то, что вы берёте?»
-> a_truth

@c_a_sight Player
if: PlayerHasAbility("Hollowsight") or PlayerHasAbility("TallyingGaze")
discipline: yes
en: Look at her properly, with the eyes of your clan.
fr: La regarder vraiment, avec les yeux de votre clan.
pt: Olhá-la a sério, com os olhos do teu clã.
ru: Посмотреть на неё по-настоящему, глазами своего клана.
-> a_sight

@c_a_face Player
if: PlayerHasAbility("BorrowedFace")
discipline: yes
en: Borrowed Face: for one moment, wear the face of her good, quiet Provost.
fr: Visage d'emprunt : pour un instant, porter le visage de son bon et discret prévôt.
pt: Rosto emprestado: por um momento, usar a cara do seu bom e sossegado Preboste.
ru: Чужое лицо: на одно мгновение надеть лицо её доброго, тихого Прево.
-> a_face

@a_face Aubrine
en: Provost? Oh, sir, I didn't know you were... Yes, sir. Let them go, sir? All of them? But the oil, sir, the oil in the soap works, you said never to... Yes. Yes, sir. Whatever you say.
fr: Prévôt ? Oh, monsieur, je ne savais pas que vous étiez... Oui, monsieur. Les laisser partir, monsieur ? Tous ? Mais l'huile, monsieur, l'huile de la savonnerie, vous aviez dit de ne jamais... Oui. Oui, monsieur. Comme vous voudrez.
pt: Preboste? Oh, senhor, não sabia que estava... Sim, senhor. Deixá-los ir, senhor? Todos? Mas o óleo, senhor, o óleo na saboaria, disse-me que nunca... Sim. Sim, senhor. O que o senhor mandar.
ru: Прево? Ох, сударь, я не знала, что вы... Да, сударь. Отпустить их, сударь? Всех? Но масло, сударь, масло на мыловарне, вы же говорили никогда не... Да. Да, сударь. Как скажете.
-> a_face2

@a_face2 Narrator
en: She turns too fast, and her lamp swings against the soap works door, and the face you are wearing slips off you like water. She sees you. She sees the flame behind you. She screams for both.
fr: Elle se retourne trop vite, sa lampe heurte la porte de la savonnerie, et le visage que vous portez glisse de vous comme de l'eau. Elle vous voit. Elle voit la flamme derrière vous. Elle hurle pour les deux.
pt: Vira-se depressa demais, o candeeiro bate na porta da saboaria, e a cara que trazes escorre de ti como água. Ela vê-te. Vê a chama atrás de ti. Grita pelas duas coisas.
ru: Она поворачивается слишком резко, её лампа бьётся о дверь мыловарни, и чужое лицо сползает с тебя, как вода. Она видит тебя. Она видит пламя за твоей спиной. Она кричит — от того и от другого.
-> fire

@a_sight Narrator
en: No cold fire of debt on her. Only a grey, tired fog, like breath on a window. She believes every word she has ever been told. You speak to her gently, the way she speaks to her sleepers.
fr: Aucun feu froid de dette sur elle. Seulement un brouillard gris et las, comme une buée sur une vitre. Elle croit chaque mot qu'on lui a jamais dit. Vous lui parlez doucement, comme elle parle à ses dormeurs.
pt: Nenhum fogo frio de dívida nela. Só um nevoeiro cinzento e cansado, como bafo numa janela. Acredita em cada palavra que alguma vez lhe disseram. Falas-lhe com brandura, como ela fala aos seus adormecidos.
ru: На ней нет холодного огня долга. Только серый усталый туман, как дыхание на стекле. Она верит каждому слову, которое ей когда-либо говорили. Ты говоришь с ней мягко, так, как она говорит со своими спящими.
-> a_truth

@c_a_silence Player
en: Push past her and run for the yard.
fr: La bousculer et courir vers la cour.
pt: Passar por ela à força e correr para o pátio.
ru: Оттолкнуть её и бежать во двор.
-> fire

@c_a_feed Player
min: 3
feed: yes
en: Silence her the quickest way.
fr: La faire taire de la manière la plus rapide.
pt: Calá-la da maneira mais rápida.
ru: Заставить её замолчать самым быстрым способом.
-> a_feed

@a_truth Aubrine
en: The doctors. The Provost's doctors, for their research. He told me... He told me it was for a cure. Oh, God. Oh, God forgive me, it's in the soap works. I kept the oil in the soap works.
fr: Les médecins. Les médecins du prévôt, pour leurs recherches. Il m'a dit... Il m'a dit que c'était pour un remède. Oh, mon Dieu. Que Dieu me pardonne, c'est dans la savonnerie. Je gardais le pétrole dans la savonnerie.
pt: Os médicos. Os médicos do Preboste, para a investigação. Ele disse-me... Disse-me que era para uma cura. Ai, meu Deus. Deus me perdoe, está na saboaria. Eu guardava o petróleo na saboaria.
ru: Врачи. Врачи прево, для их исследований. Он сказал мне... Он сказал, это ради лекарства. Боже. Боже, прости меня, это в мыловарне. Я держала керосин в мыловарне.
-> a_truth2

@a_truth2 Aubrine
en: Take them. Take my lambs out, all of them, before it catches. I'll hold the ward door. I've held it shut for twenty years; I can hold it open for one night.
fr: Emmenez-les. Emmenez mes agneaux, tous, avant que ça prenne. Je tiendrai la porte du dortoir. Je l'ai tenue fermée pendant vingt ans ; je peux bien la tenir ouverte une nuit.
pt: Levem-nos. Levem os meus cordeirinhos, todos, antes que o fogo pegue. Eu seguro a porta da enfermaria. Segurei-a fechada vinte anos; consigo segurá-la aberta uma noite.
ru: Забирайте их. Выносите моих овечек, всех, пока не занялось. Я подержу дверь палаты. Двадцать лет я держала её закрытой; одну ночь смогу подержать открытой.
-> fire

@a_feed Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 3
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 1
event: sfx:SFX_Feed_01
en: The Sister's light tastes of laudanum and prayer. She sags against the wall. Behind her, her lamp rolls off the table into the soap works doorway.
fr: La lueur de la Sœur a un goût de laudanum et de prière. Elle s'affaisse contre le mur. Derrière elle, sa lampe roule de la table jusqu'au seuil de la savonnerie.
pt: O lume da Irmã sabe a láudano e a oração. Ela desliza pela parede. Atrás dela, o candeeiro rola da mesa para a porta da saboaria.
ru: Свет сестры отдаёт лауданом и молитвой. Она оседает у стены. За её спиной лампа скатывается со стола к порогу мыловарни.
-> fire

@fire Narrator
bg: 11
event: sfx:SFX_Fire_01
en: Fire. The soap works go up like a torch; the tallow vats roar. By the time you reach the street, the whole of Tallow Row is awake, in nightshirts, passing buckets, staring at the white building as the flames light its windows.
fr: Le feu. La savonnerie s'embrase comme une torche ; les cuves de suif rugissent. Quand vous atteignez la rue, tout Tallow Row est debout, en chemise de nuit, à se passer des seaux, les yeux fixés sur le bâtiment blanc dont les flammes éclairent les fenêtres.
pt: Fogo. A saboaria arde como uma tocha; as cubas de sebo rugem. Quando chegas à rua, Tallow Row inteiro está acordado, de camisa de dormir, a passar baldes, a olhar para o edifício branco com as chamas a iluminar-lhe as janelas.
ru: Пожар. Мыловарня вспыхивает, как факел; ревут чаны с салом. Когда ты выбегаешь на улицу, весь Сальный ряд уже на ногах — в ночных рубашках, передают вёдра и смотрят на белое здание, в окнах которого пляшет пламя.
-> c_fire_back, c_fire_street, c_fire_feed

@c_fire_back Player
max: 4
en: Go back in for the ones on the top floor.
fr: Retourner chercher ceux du dernier étage.
pt: Voltar lá dentro pelos do último andar.
ru: Вернуться за теми, кто на верхнем этаже.
-> fire_back

@c_fire_street Player
en: Stay in the crowd and pass buckets. You are no use to anyone on fire.
fr: Rester dans la foule et passer les seaux. Vous ne servirez à personne en flammes.
pt: Ficar na multidão a passar baldes. Em chamas não serves a ninguém.
ru: Остаться в толпе и передавать вёдра. Горящей ты никому не поможешь.
-> fire_street

@c_fire_feed Player
min: 4
feed: yes
en: So many lamps, so close, and every face turned to the fire.
fr: Tant de lampes, si près, et tous les visages tournés vers le feu.
pt: Tantas lâmpadas, tão perto, e todas as caras viradas para o fogo.
ru: Столько ламп, так близко, и все лица обращены к огню.
-> fire_feed

@fire_back Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: The stairs are burning. You carry them two at a time, thin as kindling, down through the smoke, and go back, and go back. On the last trip your hair catches. You put it out with your hands and do not feel it until much later.
fr: L'escalier brûle. Vous les portez deux par deux, maigres comme du petit bois, à travers la fumée, et vous y retournez, et vous y retournez. Au dernier voyage, vos cheveux prennent feu. Vous les éteignez à mains nues, et vous ne le sentez que bien plus tard.
pt: As escadas estão a arder. Carrega-los dois a dois, magros como gravetos, pelo fumo abaixo, e voltas, e voltas. Na última viagem o teu cabelo pega fogo. Apagas-lo com as mãos e só o sentes muito mais tarde.
ru: Лестница горит. Ты выносишь их по двое, тонких, как хворост, сквозь дым, и возвращаешься, и возвращаешься. На последнем заходе у тебя вспыхивают волосы. Ты гасишь их руками и чувствуешь это лишь гораздо позже.
-> fire2

@fire_street Narrator
en: You take a bucket from a woman in curlers and pass it on. Hand to hand to hand. Nobody looks at your face. For an hour you are only one more pair of arms on Tallow Row.
fr: Vous prenez un seau des mains d'une femme en bigoudis et le passez. De main en main en main. Personne ne regarde votre visage. Pendant une heure, vous n'êtes qu'une paire de bras de plus à Tallow Row.
pt: Tiras um balde das mãos de uma mulher de rolos no cabelo e passas-lo. De mão em mão em mão. Ninguém te olha para a cara. Durante uma hora és só mais um par de braços em Tallow Row.
ru: Ты берёшь ведро у женщины в папильотках и передаёшь дальше. Из рук в руки, в руки. Никто не смотрит тебе в лицо. Целый час ты — всего лишь ещё одна пара рук на Сальном ряду.
-> fire2

@fire_feed Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 2
do: SetBoolVariable("WatchAlerted", true)
event: sfx:SFX_Feed_01
en: A docker with his back to you, in the crush by the pump. Nobody sees. Then a child does, a girl of six on her father's shoulders, and she does not scream. She only points, and keeps pointing, until a constable turns to look.
fr: Un docker qui vous tourne le dos, dans la cohue près de la pompe. Personne ne voit. Puis une enfant voit, une fillette de six ans sur les épaules de son père, et elle ne crie pas. Elle montre du doigt, simplement, et continue de montrer, jusqu'à ce qu'un agent se retourne.
pt: Um estivador de costas para ti, no aperto junto à bomba. Ninguém vê. Depois uma criança vê, uma menina de seis anos aos ombros do pai, e não grita. Só aponta, e continua a apontar, até um guarda se virar para olhar.
ru: Докер, стоящий к тебе спиной, в давке у колонки. Никто не видит. А потом видит ребёнок — девочка лет шести на плечах у отца, — и она не кричит. Она просто показывает пальцем и не опускает руку, пока не оборачивается констебль.
-> fire2

@fire2 Narrator
en: They are carrying the sleepers out. All forty. Whatever happens now, the Mercy House is no longer a secret of the Chandlery. It is a secret of the street.
fr: On sort les dormeurs. Tous les quarante. Quoi qu'il arrive désormais, la Maison de la Miséricorde n'est plus un secret de la Chandellerie. C'est un secret de la rue.
pt: Estão a levar os dormentes para fora. Os quarenta. Aconteça o que acontecer agora, a Casa da Misericórdia já não é um segredo da Velaria. É um segredo da rua.
ru: Спящих выносят. Всех сорок. Что бы ни случилось теперь, Дом милосердия больше не тайна Свечной палаты. Это тайна улицы.
-> fire3

@fire3 Narrator
en: Sister Aubrine is on her knees on the cobbles between two of her sleepers, holding a hand of each, praying aloud for someone to tell her what she has done.
fr: Sœur Aubrine est à genoux sur les pavés entre deux de ses dormeurs, une main de chacun dans les siennes, et prie à voix haute pour que quelqu'un lui dise ce qu'elle a fait.
pt: A Irmã Aubrine está de joelhos na calçada entre dois dos seus adormecidos, de mão dada com cada um, a rezar em voz alta para que alguém lhe diga o que fez.
ru: Сестра Обрина стоит на коленях на брусчатке между двумя своими спящими, держит каждого за руку и вслух молится, чтобы кто-нибудь сказал ей, что она наделала.
-> quill_fire, pim, ledger_safe, end_fire

@quill_fire Quill
if: Variable["WatchAlerted"] == true or IsQuestCompleted("SQ5")
en: Clerk. Of course it's you. Forty patients on the cobbles, and not one of them can tell me their name. Tell me what I'm looking at, and tell me quickly, before the Provost's men arrive with their version.
fr: L'éclusière. Évidemment, c'est vous. Quarante malades sur les pavés, et pas un ne peut me dire son nom. Dites-moi ce que je regarde, et vite, avant que les hommes du prévôt n'arrivent avec leur version.
pt: Escriturária. Claro que é você. Quarenta doentes na calçada, e nenhum me sabe dizer o nome. Diga-me o que estou a ver, e depressa, antes que os homens do Preboste cheguem com a versão deles.
ru: Конторщица. Ну разумеется, это вы. Сорок больных на мостовой, и ни один не может назвать своего имени. Скажите, на что я смотрю, и быстро, пока люди прево не явились со своей версией.
-> c_q_show, c_q_hide

@c_q_show Player
en: "Look at their wrists, Inspector. Then look at who pays for the laudanum."
fr: « Regardez leurs poignets, inspectrice. Puis regardez qui paie le laudanum. »
pt: «Olhe para os pulsos deles, inspetora. Depois veja quem paga o láudano.»
ru: «Посмотрите на их запястья, инспектор. А потом — на того, кто платит за лаудан».
-> q_show

@c_q_hide Player
en: "A fire in a soap works. Nothing more. Go home, Inspector."
fr: « Un incendie dans une savonnerie. Rien de plus. Rentrez chez vous, inspectrice. »
pt: «Um incêndio numa saboaria. Nada mais. Vá para casa, inspetora.»
ru: «Пожар на мыловарне. Ничего больше. Идите домой, инспектор».
-> q_hide

@q_show Quill
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: Neat dressings, every one. The same hand. Constable! Names, addresses, and nobody leaves with a man in a hood. Thank you, clerk. I'll lose your description somewhere.
fr: Des pansements soignés, tous. La même main. Agent ! Les noms, les adresses, et personne ne part avec un homme encapuchonné. Merci, l'éclusière. Je perdrai votre signalement quelque part.
pt: Pensos bem feitos, todos. A mesma mão. Guarda! Nomes, moradas, e ninguém sai daqui com um homem de capuz. Obrigada, escriturária. Hei de perder a sua descrição algures.
ru: Аккуратные повязки, у всех. Одна и та же рука. Констебль! Имена, адреса, и чтобы никто не ушёл с человеком в капюшоне. Спасибо, конторщица. Ваши приметы я где-нибудь потеряю.
-> q_show2

@q_show2 Quill
en: One more thing. The Provost's carriage passed the end of the Row twenty minutes ago, going the other way. It did not stop to help. I wrote down the time.
fr: Encore une chose. La voiture du prévôt est passée au bout de la rue il y a vingt minutes, dans l'autre sens. Elle ne s'est pas arrêtée pour aider. J'ai noté l'heure.
pt: Mais uma coisa. A carruagem do Preboste passou ao fundo da rua há vinte minutos, no sentido contrário. Não parou para ajudar. Apontei a hora.
ru: И ещё. Карета Прево проехала в конце Ряда двадцать минут назад, в другую сторону. Помогать не остановилась. Я записала время.
-> pim, ledger_safe, end_fire

@q_hide Quill
do: SetBoolVariable("WatchAlerted", true)
en: A soap works. With a chapel, a ward and a barge. Very well, clerk. Keep your secrets. I shall keep my notebook.
fr: Une savonnerie. Avec une chapelle, une salle et une péniche. Très bien, l'éclusière. Gardez vos secrets. Je garde mon carnet.
pt: Uma saboaria. Com capela, enfermaria e barcaça. Muito bem, escriturária. Guarde os seus segredos. Eu guardo o meu caderno.
ru: Мыловарня. С часовней, палатой и баржей. Что ж, конторщица. Храните свои тайны. А я сохраню свой блокнот.
-> pim, ledger_safe, end_fire

@pim Jorra
if: Variable["PimFreed"] == true
en: He's breathing. He's breathing, wick. He asked me for pie. Can you believe it? Pie.
fr: Il respire. Il respire, la mèche. Il m'a demandé de la tourte. Tu te rends compte ? De la tourte.
pt: Ele está a respirar. Está a respirar, pavio. Pediu-me empadão. Acreditas? Empadão.
ru: Он дышит. Дышит, фитиль. Он попросил у меня пирога. Представляешь? Пирога.
-> ledger_safe, end_fire

@ledger_safe Mirel
if: Variable["EvidenceLedger"] == true and Variable["MirelInArchive"] == true
en: The ledger is dry. It's inside my coat, against my ribs. I'm shaking, look. I've never shaken before; it's terribly inaccurate.
fr: Le registre est sec. Il est sous mon manteau, contre mes côtes. Je tremble, regardez. Je n'ai jamais tremblé ; c'est terriblement imprécis.
pt: O livro está seco. Está dentro do meu casaco, contra as costelas. Estou a tremer, olha. Nunca tinha tremido; é terrivelmente impreciso.
ru: Книга сухая. Она у меня под пальто, у самых рёбер. Я дрожу, смотри. Я никогда раньше не дрожала; это ужасно неточно.
-> end_fire

@end_fire Narrator
en: On the far side of the river, on Candle Hill, one window is lit. Someone is watching the fire, and counting.
fr: De l'autre côté du fleuve, sur la colline des Chandelles, une fenêtre est éclairée. Quelqu'un regarde le feu, et fait ses comptes.
pt: Do outro lado do rio, no Monte das Velas, há uma janela acesa. Alguém está a ver o fogo, e a contar.
ru: На другом берегу, на Свечном холме, светится одно окно. Кто-то смотрит на пожар и считает.
-> end_ledger, end_fire_q

@end_ledger Narrator
if: Variable["EvidenceLedger"] == true
en: Inside your coat the ledger is still warm from the fire. It is the only warm thing about you.
fr: Sous votre manteau, le registre est encore tiède du feu. C'est la seule chose tiède chez vous.
pt: Dentro do teu casaco, o livro ainda está morno do fogo. É a única coisa morna em ti.
ru: Под пальто гроссбух ещё тёплый от пожара. Это единственное тёплое, что в тебе есть.
-> end

@end_fire_q -
-> end
